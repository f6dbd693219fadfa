using QuibVillage.Game.State;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The dialogue window: plays one script of the text table line by line, each typed letter by letter with a
/// voice sound and shown with its speaker's picture. A script is a run of lines, each a quoted text followed by
/// a dollar sign and the speaker digit. A script that breaks that format simply ends the dialogue.
/// </summary>
public sealed partial class DialogueScript : Behaviour
{
    /// <summary>The scripts of the text table's "dialogues": those of the buildings' tiers first, then the tutorial's and the rest.</summary>
    public const int ScriptCount = 62;
    /// <summary>Each building's scripts: the first purchase's, then one for reaching each tier from 1 to 8.</summary>
    public const int DialoguesPerBuilding = BuildingCode.TierCount;
    /// <summary>The tutorial follows the buildings' scripts.</summary>
    public const int TutorialId = DialoguesPerBuilding * BuildingIndex.Count;
    public const int IntroductionId = TutorialId + 1;
    public const int FirstInformationId = TutorialId + 2;

    /// <summary>The script a building tells on its first purchase (tier 0) or on reaching a tier.</summary>
    public static int BuildingDialogue(int building, int tier) => DialoguesPerBuilding * building + tier;

    public Label dialogText = null!;
    public Image dialogImage = null!;
    public Sprite[] dialogSprites = [];
    public SceneObject dialogWindow = null!;
    // Where the next line of the script starts, and the line being typed.
    private int checkIndex;
    private string currentText = "";
    private readonly float delayText = 0.02f;
    public SoundSource torvoVoice = null!;
    public LanguageScript languageScript = null!;
    public Image tutorialImage = null!;
    public SceneObject tutorialObject = null!;
    public Sprite[] tutorialSprites = [];
    public SceneObject tutorialOptions = null!;
    public SceneObject[] introObjects = [];
    public Sprite[] introSprites = [];
    public Image introImage = null!;

    /// <summary>The scripts in the scene's language (tests may give their own).</summary>
    public string[] dialogues { get; internal set; } = [];
    /// <summary>The script being told, or last told.</summary>
    public int dialogID { get; private set; }
    public bool tutorialDialogue { get; private set; }
    /// <summary>While the introduction runs; its end offers the tutorial (tests may start it by hand).</summary>
    public bool introDialogue { get; internal set; }
    /// <summary>False while a line is still being typed.</summary>
    public bool dialogueIsFinished { get; private set; }
    public int tutorialImageID { get; private set; }
    /// <summary>The line of the script on screen, from 1; 0 outside a dialogue.</summary>
    public int numberOfLine { get; private set; }

    public override void Start()
    {
        dialogID = 0;
        dialogues = (string[])languageScript.dialogue.dialoguesEN.Clone();
        numberOfLine = 0;
        tutorialImageID = 0;
    }

    /// <summary>Opens the window on a script's first line.</summary>
    public void Begin(int id)
    {
        dialogID = id;
        Replay();
    }

    /// <summary>The introduction of a fresh village, which ends by offering the tutorial.</summary>
    public void BeginIntroduction()
    {
        introDialogue = true;
        Begin(IntroductionId);
    }

    /// <summary>Opens the window on the first line of the script last told.</summary>
    public void Replay()
    {
        dialogWindow.SetActive(true);
        checkIndex = 0;
        dialogueIsFinished = true;
        NextDialogOption();
    }

    /// <summary>
    /// Starts the tutorial in place of the offer that ends the introduction. It always begins at its first line and
    /// picture, even over a dialogue still running (a tutorial asked for again from the settings), whose count of
    /// lines would otherwise shift the tutorial's pictures and end it early.
    /// </summary>
    public void StartTutorial()
    {
        tutorialOptions.SetActive(false);
        numberOfLine = 0;
        tutorialImageID = 0;
        tutorialDialogue = true;
        introDialogue = false;
        Begin(TutorialId);
    }

    /// <summary>Shows the next line, or ends the dialogue; ignored while a line is still being typed.</summary>
    public void NextDialogOption()
    {
        if (!dialogueIsFinished) return;
        dialogueIsFinished = false;
        numberOfLine++;
        if (!TryReadLine())
        {
            EndDialogue();
            return;
        }
        StopSequences();
        StartSequence(TypeLine());
        if (tutorialDialogue && !ShowTutorialPicture()) EndDialogue();
        else if (introDialogue && !ShowIntroductionStep()) EndDialogue();
    }

    public void TutorialDenied()
    {
        tutorialImageID = 0;
        tutorialDialogue = false;
        introDialogue = false;
        dialogWindow.SetActive(false);
        tutorialObject.SetActive(false);
        tutorialOptions.SetActive(false);
    }

    /// <summary>Closing the window (Esc) ends the dialogue; during the introduction it declines the tutorial too.</summary>
    public void CloseDialogue()
    {
        if (introDialogue) TutorialDenied();
        else
        {
            dialogueIsFinished = false;
            EndDialogue();
        }
    }

    private IEnumerator<float> TypeLine()
    {
        for (int i = 0; i < currentText.Length; i++)
        {
            torvoVoice.Play();
            dialogText.Text = currentText[..i];
            yield return delayText;
        }
        dialogueIsFinished = true;
    }

    private bool TryReadLine()
    {
        if (dialogID < 0 || dialogID >= dialogues.Length) return false;
        var script = dialogues[dialogID] ?? "";
        if (checkIndex < 0 || checkIndex >= script.Length) return false;
        int open = script.IndexOf('"', checkIndex);
        if (open < 0) return false;
        checkIndex = open;
        int mark = script.IndexOf('$', open);
        if (mark < 0 || mark + 1 >= script.Length || !char.IsAsciiDigit(script[mark + 1])) return false;
        int speaker = script[mark + 1] - '0';
        if (speaker >= dialogSprites.Length) return false;
        dialogImage.Sprite = dialogSprites[speaker];
        int close = script.IndexOf('"', open + 1);
        if (close < 0) return false;
        currentText = script.Substring(open + 1, close - open);
        checkIndex = close + 1;
        return true;
    }

    private void EndDialogue()
    {
        numberOfLine = 0;
        StopSequences();
        if (introDialogue)
        {
            if (!tutorialOptions.ActiveSelf) tutorialOptions.SetActive(true);
            return;
        }
        tutorialDialogue = false;
        tutorialImageID = 0;
        dialogWindow.SetActive(false);
        tutorialObject.SetActive(false);
    }
}
