namespace QuibVillage.Storage;

/// <summary>Another running game holds the save in this data directory.</summary>
public sealed class SaveInUseException : IOException
{
    public SaveInUseException(string dataDirectory, Exception inner)
        : base(SaveMessages.InUse(dataDirectory), inner)
    {
        DataDirectory = dataDirectory;
    }

    public string DataDirectory { get; }
}
