using QuibVillage.Game.Content.Motion;
using QuibVillage.Game.State;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>The start menu: language, help tips, the five Quib notes and the way into the village.</summary>
public sealed class StartScript : Behaviour
{
    public static readonly Rgba TipsShownColor = new(124, 255, 124, 255);
    public static readonly Rgba TipsHiddenColor = new(255, 140, 124, 255);

    /// <summary>The volumes before the player has ever set them: half, not silence.</summary>
    public const float FirstStartVolume = 0.5f;

    private static readonly float[] NotePitches = { 0.6f, 0.8f, 1.0f, 1.2f, 1.4f };

    public Animator firstScene = null!;
    public SoundSource quibSound = null!;
    public SoundSource menuMusic = null!;
    public Button[] languageButton = [];
    public Image tipsButton = null!;
    public Label tipsText = null!;
    /// <summary>The menu's own copy of the text table; the menu picks the language as the player switches it.</summary>

    // The help switch starts in the scene's look, which is the look of tips shown.
    private bool tipsShownLook = true;

    public override void Start()
    {
        // The listener volume turns every sound down, effects too, and outlives the menu; were it the music
        // volume, music at 0 would silence the whole game. It stays full, and each volume goes to its own sounds.
        Runtime.Audio.ListenerVolume = 1f;
        menuMusic.Volume = Store.GetFloat(SaveKeys.MusicVolume);
        quibSound.Volume = Store.GetFloat(SaveKeys.SfxVolume);
        switch (Store.GetInt(SaveKeys.TipsON))
        {
            case 0: ShowTips(shown: true); break;
            case 1: ShowTips(shown: false); break;
            default: ShowCaption(); break;
        }
    }

    /// <summary>The mark on each language button that shows it is the one chosen, in the order of <see cref="languageButton"/>.</summary>
    public SceneObject[] languageMark = [];

    /// <summary>
    /// Every frame the stored language stays marked. The mark is the language's own, not the focus ring, which
    /// belongs to the keyboard.
    /// </summary>
    public override void Update()
    {
        int language = Store.GetInt(SaveKeys.Language);
        for (int i = 0; i < languageMark.Length; i++)
            if (languageMark[i].ActiveSelf != (i == language)) languageMark[i].SetActive(i == language);
    }

    public void StartButton() => Runtime.LoadScene(GameScenes.Main);

    public void SkipButton() => firstScene.SetBool(SlideIn.SkipParameter, true);

    public void NoteButton(int quibNumber)
    {
        if (quibNumber >= 0 && quibNumber < NotePitches.Length) quibSound.Pitch = NotePitches[quibNumber];
        quibSound.Play();
    }

    public void ChooseLanguage(int lang)
    {
        Store.SetInt(SaveKeys.Language, lang);
        ShowCaption();
    }

    public void HelpButton()
    {
        int a = Store.GetInt(SaveKeys.TipsON);
        ShowTips(shown: a != 0);
        Store.SetInt(SaveKeys.TipsON, a == 0 ? 1 : 0);
    }

    private void ShowTips(bool shown)
    {
        tipsButton.Color = shown ? TipsShownColor : TipsHiddenColor;
        tipsShownLook = shown;
        ShowCaption();
    }

    /// <summary>The help switch's caption in the language chosen now, as the main scene will speak it.</summary>
    private void ShowCaption()
    {
        tipsText.Text = Languages.SavedTable(Store).settings.helpSwitchEN[tipsShownLook ? 0 : 1];
    }
}
