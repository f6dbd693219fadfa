using QuibVillage.Game.Chronicle;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>The village's history, a room of its own.</summary>
    public ChronicleRoom chronicle = null!;

    private void ChronicleMark(char kind, int value = 0) => chronicle.ChronicleMark(kind, value);
}
