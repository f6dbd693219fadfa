using QuibVillage.Game.State;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Ui;

/// <summary>Shows the top bar's mark while every sound is off, however it was switched (M, or a save that kept it).</summary>
public sealed class MutedMark : Behaviour
{
    public SceneObject mark = null!;

    public override void Update()
    {
        bool muted = Store.GetInt(SaveKeys.SoundMuted) == 1;
        if (mark.ActiveSelf != muted) mark.SetActive(muted);
    }
}
