namespace QuibVillage.Platform.Hosting;

/// <summary>Opens a web or mail link in the player's own programs.</summary>
public interface ILinkOpener
{
    void Open(string url);
}
