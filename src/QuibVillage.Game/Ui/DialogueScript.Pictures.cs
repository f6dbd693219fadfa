namespace QuibVillage.Game.Ui;

public sealed partial class DialogueScript
{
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
            case 5 or 7:
                if (introObjects.Length < 1) return false;
                introObjects[0].SetActive(true);
                break;
            case 6:
                if (introObjects.Length < 1) return false;
                introObjects[0].SetActive(false);
                break;
            case 8:
                if (introObjects.Length < 2 || introSprites.Length < 1) return false;
                introObjects[0].SetActive(false);
                introObjects[1].SetActive(true);
                introImage.Sprite = introSprites[0];
                break;
            case 10:
                if (introSprites.Length < 2) return false;
                introImage.Sprite = introSprites[1];
                break;
            case 11:
                if (introSprites.Length < 4) return false;
                introImage.Sprite = introSprites[3]; // entry 2 is never shown
                break;
            case 12:
                if (introObjects.Length < 2) return false;
                introObjects[1].SetActive(false);
                break;
        }
        return true;
    }
}
