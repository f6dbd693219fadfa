namespace QuibVillage.Desktop;

/// <summary>What the program tells its caller when it ends.</summary>
public static class ExitCodes
{
    public const int Ok = 0;
    public const int BadArguments = 2;
    public const int SaveInUse = 3;
    public const int NoFont = 4;
}
