using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Village;

/// <summary>
/// The interior list: which entries are open, the bar under an open room, the village's night lights that an
/// open room puts out, and the pieces of a room that follow the buildings (the gym's picture, the guardhouse's
/// wanted poster, the guard awake or asleep), the sound each entry opens with, and the information button under a
/// building. What else an opened room shows, the controller asks of the room that owns it.
/// </summary>
public sealed class InteriorsRoom : Behaviour
{
    /// <summary>The pop-up with a sky of its own, where new clouds drift while it is open.</summary>
    public const int InteriorSky = 6;
    /// <summary>The pop-up that comes with the settings.</summary>
    public const int InteriorSettings = 7;
    /// <summary>How many pop-ups the interior list holds: the six buildings, the sky and the settings.</summary>
    public const int InteriorCount = 8;
    /// <summary>The guard's animator parameter: true while automatic sending keeps him awake.</summary>
    public const string AwakeParameter = "Awake";
    private const int Silent = -1;
    // The sound each entry opens with, by entry: the six buildings, the king's window (none) and the settings.
    private static readonly int[] OpeningSounds = [SoundEntries.HouseOpening, SoundEntries.GymOpening, SoundEntries.MilitaryOpening,
        SoundEntries.LibraryOpening, SoundEntries.StoreOpening, SoundEntries.FactoryOpening, Silent, SoundEntries.SettingsClick];

    public Daytime dayTimeScript = null!;
    public DialogueScript dialogueScript = null!;
    public SoundSource[] audioSource = [];

    // Scene references, set by the scene builder.
    /// <summary>The pop-ups by entry; an open building's decides which information dialogue plays.</summary>
    public SceneObject[] buildingPop = [];
    /// <summary>The bar under an open room, with its information button.</summary>
    public SceneObject bottomObject = null!;
    /// <summary>The village's night lights; a scene without them has nothing to hide.</summary>
    public SceneObject? lightSources;
    public Image insideGymImage = null!;
    public Image wantedPosterImage = null!, wantedItemImage = null!;
    public Sprite[] wantedPosterSprites = [], wantedItemSprites = [];
    public SceneObject policeSleeper = null!;
    public Animator policeBoyAnimator = null!;

    /// <summary>
    /// Opens an entry anew with its sound, another open entry staying open, and puts the village's lights out; false
    /// for an entry the list does not hold.
    /// </summary>
    public bool Open(int build)
    {
        if (build is < 0 or >= InteriorCount || build >= buildingPop.Length) return false;
        // Only the buildings have a story to tell behind the information button; the king's window and the settings do not.
        if (build < BuildingIndex.Count) bottomObject.SetActive(true);
        buildingPop[build].SetActive(false);
        buildingPop[build].SetActive(true);
        lightSources?.SetActive(false);
        if (OpeningSounds[build] != Silent) audioSource[OpeningSounds[build]].Play();
        return true;
    }

    /// <summary>Tells about the open building; with none open, replays the last dialogue from its first line.</summary>
    public void InfoButton()
    {
        for (int b = BuildingIndex.Count - 1; b >= 0; b--)
            if (InteriorOpen(b))
            {
                dialogueScript.Begin(DialogueScript.FirstInformationId + b);
                return;
            }
        dialogueScript.Replay();
    }

    /// <summary>Whether an entry is open; a scene built without the list has none open.</summary>
    public bool InteriorOpen(int entry) => entry < buildingPop.Length && buildingPop[entry].ActiveSelf;

    /// <summary>Closes every entry; by night the village's lights come back.</summary>
    public void CloseAll()
    {
        foreach (var pop in buildingPop) pop.SetActive(false);
        LightsBack();
        bottomObject.SetActive(false);
    }

    /// <summary>The library's town-level rise closes the library, its bar and, by night, brings the lights back.</summary>
    public void CloseLibrary()
    {
        if (BuildingIndex.Library < buildingPop.Length) buildingPop[BuildingIndex.Library].SetActive(false);
        LightsBack();
        bottomObject.SetActive(false);
    }

    /// <summary>
    /// The settings panel closed: the settings entry, which brought it, closes with it, and by night the lights that
    /// opening it put out come back, or a look at the settings would leave the village dark.
    /// </summary>
    public void CloseInteriorSettings()
    {
        if (!InteriorOpen(InteriorSettings)) return;
        buildingPop[InteriorSettings].SetActive(false);
        LightsBack();
    }

    /// <summary>A new cycle of gifts closes an open store, to show them fresh next time.</summary>
    public void CloseStoreIfOpen()
    {
        if (!InteriorOpen(BuildingIndex.Store)) return;
        buildingPop[BuildingIndex.Store].SetActive(false);
        bottomObject.SetActive(false);
    }

    public void HideBottomBar() => bottomObject.SetActive(false);

    private void LightsBack()
    {
        if (!dayTimeScript.day) lightSources?.SetActive(true);
    }

    public void ShowGym(Sprite looks) => insideGymImage.Sprite = looks;

    /// <summary>The wanted poster and thing of the guardhouse's tier; none before its first tier.</summary>
    public void ShowWanted(int tier)
    {
        var color = tier != 0 ? Rgba.White : Rgba.Clear;
        wantedPosterImage.Color = color;
        wantedItemImage.Color = color;
        if (tier == 0) return;
        wantedPosterImage.Sprite = wantedPosterSprites[tier - 1];
        wantedItemImage.Sprite = wantedItemSprites[tier - 1];
    }

    /// <summary>Automatic sending switched: switched on while the guardhouse is open, the guard wakes with a grunt.</summary>
    public void WakeGuard(bool awake)
    {
        if (awake && InteriorOpen(BuildingIndex.Military))
        {
            var wakes = audioSource[SoundEntries.GuardWakes];
            wakes.Pitch = 0.5f;
            wakes.Play();
        }
        ShowGuard(awake);
    }

    /// <summary>The guard is awake exactly while automatic sending runs: at his desk and by the guardhouse alike.</summary>
    public void ShowGuard(bool awake)
    {
        policeBoyAnimator.SetBool(AwakeParameter, awake);
        if (policeSleeper.ActiveSelf == awake) policeSleeper.SetActive(!awake);
    }
}
