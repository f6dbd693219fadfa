using QuibVillage.Platform.Scene;

namespace QuibVillage.Platform.Widgets;

/// <summary>A horizontal slider from 0 to 1 over its object's rectangle.</summary>
public sealed class Slider : Component
{
    private List<Action<float>> handlers = new();
    private float value;

    public Rgba TrackColor { get; set; } = new(200, 200, 200);
    public Rgba FillColor { get; set; } = new(120, 120, 120);
    public Rgba HandleColor { get; set; } = Rgba.White;

    /// <summary>Setting the value clamps it to 0..1 and, when it changes, tells the handlers.</summary>
    public float Value
    {
        get => value;
        set
        {
            var v = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (v == this.value) return;
            this.value = v;
            foreach (var h in handlers.ToArray()) h(v);
        }
    }

    public void Bind(Action<float> handler) => handlers.Add(handler);

    internal override void OnCopied() => handlers = new List<Action<float>>(handlers);
}
