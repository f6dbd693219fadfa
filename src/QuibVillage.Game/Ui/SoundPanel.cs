using QuibVillage.Platform.Input;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The sound panel's keys: up and down choose a slider (shown by the focus ring), left and right move it a
/// step. A slider the mouse takes becomes the chosen one, and the music slider is chosen whenever the panel
/// opens. Once Tab has moved the ring to the close button, left and right are the pop-up's again, and up or
/// down bring the ring back to the slider chosen last.
/// </summary>
public sealed class SoundPanel : Behaviour
{
    /// <summary>One press moves a slider by a twentieth, so 0 and 1 are each reached exactly.</summary>
    public const int Steps = 20;

    public Slider[] sliders = [];
    private int chosen;

    public override void OnEnable() => Choose(0);

    public override void OnDisable()
    {
        if (sliders.Any(s => ReferenceEquals(s.Owner, Runtime.SelectedControl))) Runtime.SelectedControl = null;
    }

    public override void Start()
    {
        for (int i = 0; i < sliders.Length; i++)
        {
            int index = i;
            sliders[i].Bind(_ => { if (chosen != index && Owner.ActiveInHierarchy) Choose(index); });
        }
    }

    public override bool OnKey(GameKey key)
    {
        var (dx, dy) = key switch
        {
            GameKey.Left => (-1, 0),
            GameKey.Right => (1, 0),
            GameKey.Up => (0, -1),
            GameKey.Down => (0, 1),
            _ => (0, 0),
        };
        bool onSlider = sliders.Any(s => ReferenceEquals(s.Owner, Runtime.SelectedControl));
        // Left and right are a slider's only while one is chosen; up and down always bring the ring back to one.
        if (dy == 0 && (dx == 0 || !onSlider)) return false;
        if (dy != 0)
        {
            Choose(onSlider ? Math.Clamp(chosen + dy, 0, sliders.Length - 1) : chosen);
            return true;
        }
        var slider = sliders[chosen];
        // From wherever the mouse left it, to the next whole step in that direction.
        float step = dx > 0 ? MathF.Floor(slider.Value * Steps + 1e-3f) + 1 : MathF.Ceiling(slider.Value * Steps - 1e-3f) - 1;
        slider.Value = step / Steps;
        return true;
    }

    private void Choose(int index)
    {
        chosen = index;
        if (index < sliders.Length) Runtime.SelectedControl = sliders[index].Owner;
    }
}
