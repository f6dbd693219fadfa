using QuibVillage.Game.Ui;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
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
}
