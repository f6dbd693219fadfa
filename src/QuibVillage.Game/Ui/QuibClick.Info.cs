using QuibVillage.Game.Ui;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>Tells about the open building; with none open, replays the last dialogue from its first line.</summary>
    public void InfoButton()
    {
        var d = dialogueScript;
        d.dialogWindow.SetActive(true);
        d.checkIndex = 0;
        d.dialogueIsFinished = true;
        for (int b = 0; b < BuildingIndex.Count && b < buildingPop.Length; b++)
            if (buildingPop[b].ActiveSelf) d.dialogID = DialogueScript.FirstInformationId + b;
        d.NextDialogOption();
    }
}
