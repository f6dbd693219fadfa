namespace QuibVillage.Storage;

/// <summary>The file is not a save this game can read: damaged, not a database, or another layout.</summary>
internal sealed class UnusableSaveException(string message, Exception? inner = null) : Exception(message, inner);
