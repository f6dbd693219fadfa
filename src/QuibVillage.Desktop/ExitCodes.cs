namespace QuibVillage.Desktop;

/// <summary>What the program tells its caller when it ends; the README lists every one.</summary>
public static class ExitCodes
{
    public const int Ok = 0;
    public const int BadArguments = 2;
    public const int SaveInUse = 3;
    public const int NoFont = 4;
    public const int SaveUnreachable = 5;
    public const int SaveLocked = 6;
    public const int NoWindow = 7;
    public const int NotSaved = 8;
    /// <summary>The file given to --import is no sound save of this game; the save was left as it was.</summary>
    public const int ImportRefused = 9;
    /// <summary>The file of --export or --import, or the save, could not be read or written.</summary>
    public const int TransferFailed = 10;
    /// <summary>The file of --contact-sheet could not be written.</summary>
    public const int ContactSheetUnwritten = 11;
}
