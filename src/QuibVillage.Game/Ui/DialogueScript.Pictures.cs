namespace QuibVillage.Game.Ui;

public sealed partial class DialogueScript
{
    // The introduction's lines that show or hide something, by their number in its script (the same in every
    // language): the pointer at the clicker, then the introduction's pictures.
    private const int PointerShown = 5, PointerHidden = 6, PointerAgain = 7;
    private const int FirstPicture = 8, SecondPicture = 10, LastPicture = 11, PicturesGone = 12;

    /// <summary>The tutorial shows its picture on odd lines and hides it on even ones, and for good at its last picture.</summary>
    private bool ShowTutorialPicture()
    {
        if (!tutorialObject.ActiveSelf) tutorialObject.SetActive(true);
        tutorialImageID++;
        tutorialObject.SetActive(tutorialImageID % 2 == 1);
        if (tutorialImageID == tutorialSprites.Length) tutorialObject.SetActive(false);
        int picture = tutorialImageID - 1;
        if (picture < 0 || picture >= tutorialSprites.Length) return false;
        tutorialImage.Sprite = tutorialSprites[picture];
        return true;
    }

    /// <summary>
    /// The introduction points at things and shows pictures at fixed lines. A scene whose lists lack an entry
    /// ends the dialogue at the first line that needs it, after the lines before have been told.
    /// </summary>
    private bool ShowIntroductionStep()
    {
        switch (numberOfLine)
        {
            case PointerShown or PointerAgain:
                if (introObjects.Length < 1) return false;
                introObjects[0].SetActive(true);
                break;
            case PointerHidden:
                if (introObjects.Length < 1) return false;
                introObjects[0].SetActive(false);
                break;
            case FirstPicture:
                if (introObjects.Length < 2 || introSprites.Length < 1) return false;
                introObjects[0].SetActive(false);
                introObjects[1].SetActive(true);
                introImage.Sprite = introSprites[0];
                break;
            case SecondPicture:
                if (introSprites.Length < 2) return false;
                introImage.Sprite = introSprites[1];
                break;
            case LastPicture:
                if (introSprites.Length < 4) return false;
                introImage.Sprite = introSprites[3]; // entry 2 is never shown
                break;
            case PicturesGone:
                if (introObjects.Length < 2) return false;
                introObjects[1].SetActive(false);
                break;
        }
        return true;
    }
}
