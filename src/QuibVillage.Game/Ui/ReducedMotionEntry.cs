
namespace QuibVillage.Game.Ui;

/// <summary>The settings entry that says whether motion is reduced, whichever way it was last switched (the entry, or M).</summary>
public sealed class ReducedMotionEntry : SettingsWordsEntry
{
    public const int SaveFolder = 0, MotionOff = 1, MotionOn = 2;

    protected override string Words() => languageScript.settings.desktopHabitsEN[Runtime.ReducedMotion ? MotionOn : MotionOff];
}
