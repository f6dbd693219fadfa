using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>The settings entry that says whether motion is reduced, whichever way it was last switched (the entry, or M).</summary>
public sealed class ReducedMotionEntry : Behaviour
{
    public const int SaveFolder = 0, MotionOff = 1, MotionOn = 2;

    public LanguageScript languageScript = null!;
    public Label label = null!;

    public override void Update()
    {
        var words = languageScript.desktopHabitsEN[Runtime.ReducedMotion ? MotionOn : MotionOff];
        if (label.Text != words) label.Text = words;
    }
}
