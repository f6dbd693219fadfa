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
    public const string TipsShownText = "HELP: ON";
    public const string TipsHiddenText = "HELP: OFF";

    /// <summary>Listener volume before the player has ever set the music volume: half, not silence.</summary>
    public const float FirstStartVolume = 0.5f;

    private static readonly float[] NotePitches = { 0.6f, 0.8f, 1.0f, 1.2f, 1.4f };

    public Animator firstScene = null!;
    public SoundSource quibSound = null!;
    public Button[] languageButton = [];
    public Image tipsButton = null!;
    public Label tipsText = null!;

    public override void Start()
    {
        Runtime.Audio.ListenerVolume = Store.GetFloat(SaveKeys.MusicVolume, FirstStartVolume);
        switch (Store.GetInt(SaveKeys.TipsON))
        {
            case 0: ShowTips(shown: true); break;
            case 1: ShowTips(shown: false); break;
        }
    }

    public override void Update()
    {
        int language = Store.GetInt(SaveKeys.Language);
        if (language >= 0 && language < languageButton.Length) languageButton[language].Select();
    }

    public void StartButton() => Runtime.LoadScene(GameScenes.Main);

    public void SkipButton() => firstScene.SetBool("Skip", true);

    public void NoteButton(int quibNumber)
    {
        if (quibNumber >= 0 && quibNumber < NotePitches.Length) quibSound.Pitch = NotePitches[quibNumber];
        quibSound.Play();
    }

    public void ChooseLanguage(int lang) => Store.SetInt(SaveKeys.Language, lang);

    public void HelpButton()
    {
        int a = Store.GetInt(SaveKeys.TipsON);
        ShowTips(shown: a != 0);
        Store.SetInt(SaveKeys.TipsON, a == 0 ? 1 : 0);
    }

    private void ShowTips(bool shown)
    {
        tipsButton.Color = shown ? TipsShownColor : TipsHiddenColor;
        tipsText.Text = shown ? TipsShownText : TipsHiddenText;
    }
}
