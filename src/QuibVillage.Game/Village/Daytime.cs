using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Village;

/// <summary>
/// Day and night: follows the local clock or the player's fixed choice from the bed, shows the matching sky,
/// king and lights, and tells the rest of the village whether it is day.
/// </summary>
public sealed class Daytime : Behaviour
{
    public const int FollowClock = 0, AlwaysDay = 1, AlwaysNight = 2;
    private const float TimeButtonsSeconds = 6f;

    public Image kingImage = null!;
    public Sprite[] kingSprite = [];
    public Image lightSkyImage = null!;
    public Sprite[] lightSkySprite = [];
    public Sprite[] skySprite = [];
    public Image skyImage = null!;
    public bool day { get; private set; }
    public SceneObject darkness = null!;
    public int timeChanger;
    public SceneObject lanterns = null!;
    public Image quibKingPopUpImage = null!;
    public SceneObject shopLightOutside = null!;
    public SceneObject[] timeOptions = [];
    public SoundSource bedSound = null!;
    public SceneObject housePop = null!;
    public SceneObject bottomPop = null!;
    /// <summary>Pictures that stand above the night's shade (buildings, posts) and take the moon's colour by night.</summary>
    public Image[] moonlit = [];
    public Rgba moonlight = Rgba.White;

    public override void Start()
    {
        switch (Store.GetInt(TimeOption))
        {
            case FollowClock: TimeButtonAuto(); break;
            case AlwaysDay: TimeButtonDay(); break;
            case AlwaysNight: TimeButtonNight(); break;
        }
    }

    /// <summary>Whether an hour of the 24-hour clock is by day: from the morning hour until twelve hours later.</summary>
    public static bool IsDayAt(int hour, int morning) => morning <= hour && hour < morning + 12;

    public void TimeButtonAuto()
    {
        day = IsDayAt(Time.LocalNow.Hour, timeChanger);
        DayandNight(!day);
        Store.SetInt(TimeOption, FollowClock);
    }

    public void TimeButtonDay()
    {
        day = true;
        Store.SetInt(TimeOption, AlwaysDay);
        DayandNight(false);
    }

    public void TimeButtonNight()
    {
        day = false;
        Store.SetInt(TimeOption, AlwaysNight);
        DayandNight(true);
    }

    /// <summary>The day look (false) or the night look (true); closes the house.</summary>
    public void DayandNight(bool now)
    {
        int i = now ? 1 : 0;
        lanterns.SetActive(!day);
        darkness.SetActive(!day);
        shopLightOutside.SetActive(!day);
        foreach (var image in moonlit) image.Color = day ? Rgba.White : moonlight;
        lightSkyImage.Sprite = lightSkySprite[i];
        quibKingPopUpImage.Sprite = skySprite[i];
        skyImage.Sprite = skySprite[i];
        kingImage.Sprite = kingSprite[i];
        housePop.SetActive(false);
        bottomPop.SetActive(false);
        ShowTimeButtons();
    }

    /// <summary>The bed: the three time choices, for a few seconds.</summary>
    public void BedButton()
    {
        foreach (var option in timeOptions) option.SetActive(true);
        bedSound.Play();
        Schedule(static (Daytime d) => d.ShowTimeButtons(), TimeButtonsSeconds);
    }

    /// <summary>Hides the three time choices.</summary>
    public void ShowTimeButtons()
    {
        foreach (var option in timeOptions) option.SetActive(false);
    }
}
