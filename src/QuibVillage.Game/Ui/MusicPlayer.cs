using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Ui;

/// <summary>Starts a scene's looping music when the scene starts.</summary>
public sealed class MusicPlayer : Behaviour
{
    public override void Start() => Owner.Get<SoundSource>().Play();
}
