using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.State;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.State.SaveKeys;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The settings panel and what its entries open: the sound panel with its two sliders and the saved volumes,
/// the reset pop-up with both resets' descriptions, the web page, the mail and the tutorial. The resets
/// themselves reach every room, so the controller runs them.
/// </summary>
public sealed class SettingsPanelRoom : Behaviour
{
    public const int MusicSliderIndex = 0, EffectsSliderIndex = 1;

    /// <summary>The codes of the settings panel's entries, as its buttons pass them to <see cref="SettingButtons"/>.</summary>
    public const int AboutEntry = 0, SoundEntry = 2, ResetEntry = 3, MailEntry = 4, TutorialEntry = 6;

    public LanguageScript languageScript = null!;
    public DialogueScript dialogueScript = null!;
    /// <summary>The day and night, whose bed lullaby is an effect too; built after the panels.</summary>
    public Daytime dayTimeScript = null!;
    public SoundSource[] audioSource = [];
    public SceneObject settingsPopUp = null!;
    public SceneObject soundSettings = null!;
    public SceneObject resetPopUp = null!;
    /// <summary>The reset entry's label, given its own words back whenever the panel closes.</summary>
    public Label resetText = null!;
    public Label[] settingsText = [];
    public Label[] resetDescriptionText = [];
    public Slider[] soundSliders = [];

    /// <summary>The panel closed; the interior list's settings entry, which brought it, closes with it.</summary>
    public event Action? Closed;

    /// <summary>The panel's entries: the web page, sound, resets, mail and the tutorial; every choice clicks.</summary>
    public void SettingButtons(int choice)
    {
        switch (choice)
        {
            case AboutEntry:
                if (MakerLinks.WebPage.Length == 0) Runtime.Links.OpenAboutPage(languageScript.settings.aboutPageEN);
                else Runtime.Links.Open(MakerLinks.WebPage);
                break;
            case SoundEntry:
                soundSettings.SetActive(true);
                break;
            case ResetEntry:
                resetPopUp.SetActive(true);
                break;
            case MailEntry:
                if (MakerLinks.HasMail) Runtime.Links.Open("mailto:" + MakerLinks.MailAddress);
                break;
            case TutorialEntry:
                settingsPopUp.SetActive(false);
                dialogueScript.StartTutorial();
                break;
        }
        audioSource[SoundEntries.SettingsClick].Play();
    }

    /// <summary>The panel opens from the interior list's gear, and stays shut as a first run begins.</summary>
    public void ShowPanel(bool shown) => settingsPopUp.SetActive(shown);

    public void NoSettings()
    {
        resetText.Text = languageScript.settings.settingOption2EN;
        audioSource[SoundEntries.SettingsClick].Play();
        settingsPopUp.SetActive(false);
        soundSettings.SetActive(false);
        Closed?.Invoke();
    }

    public void NoSounds() => soundSettings.SetActive(false);

    /// <summary>The reset pop-up's cancel: it closes, and nothing changes.</summary>
    public void NoReset() => resetPopUp.SetActive(false);

    /// <summary>A village reset is done: the pop-up and the panel behind it close.</summary>
    public void CloseAfterReset()
    {
        resetPopUp.SetActive(false);
        settingsPopUp.SetActive(false);
    }

    public void MusicSlider(float musicVolume)
    {
        if (audioSource.Length == 0) return;
        audioSource[SoundEntries.Music].Volume = musicVolume;
        Store.SetFloat(MusicVolume, musicVolume);
    }

    public void SFXSlider(float sfxVolume)
    {
        for (int i = SoundEntries.Music + 1; i < audioSource.Length; i++)
        {
            audioSource[i].Volume = sfxVolume;
            Store.SetFloat(SfxVolume, sfxVolume);
        }
        // The dialogue's voice and the bed's lullaby play from sources of their own, but they are effects too.
        dialogueScript.torvoVoice.Volume = sfxVolume;
        dayTimeScript.bedSound.Volume = sfxVolume;
    }

    /// <summary>
    /// Sounds at the given volumes, then the sliders at the saved ones. A save from before the volumes were
    /// kept has none: it plays at the menu's first volume rather than in silence.
    /// </summary>
    public void ApplyVolumes(float effects, float music)
    {
        SFXSlider(effects);
        MusicSlider(music);
        soundSliders[MusicSliderIndex].Value = Store.GetFloat(MusicVolume);
        soundSliders[EffectsSliderIndex].Value = Store.GetFloat(SfxVolume);
    }

    /// <summary>The saved volumes, and the entries' and the resets' words in the language the controller's start-up has chosen.</summary>
    public void ReadSaved()
    {
        ApplyVolumes(Store.GetFloat(SfxVolume), Store.GetFloat(MusicVolume));
        string[] options = [languageScript.settings.settingOption1EN, languageScript.settings.settingOption2EN, languageScript.settings.settingOption3EN];
        for (int i = 0; i < settingsText.Length && i < options.Length; i++) settingsText[i].Text = options[i];
        // Each description says what its reset takes, then what it keeps, in the words of the card that asks once more.
        ResetKeeps.Kept[][] kept = [ResetKeeps.Village, ResetKeeps.Total];
        for (int i = 0; i < resetDescriptionText.Length && i < languageScript.settings.resetDescriptionEN.Length; i++)
            resetDescriptionText[i].Text = languageScript.settings.resetDescriptionEN[i] + " " + ResetKeeps.Sentence(languageScript, kept[i]);
    }
}
