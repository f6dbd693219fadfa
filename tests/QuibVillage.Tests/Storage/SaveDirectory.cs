using Microsoft.Data.Sqlite;
using QuibVillage.Platform.Timing;
using QuibVillage.Storage;

namespace QuibVillage.Tests.Storage;

/// <summary>A data directory of its own for one test, removed afterwards, with raw access to its save.db.</summary>
internal sealed class SaveDirectory : IDisposable
{
    public static readonly DateTime ClockTime = new(2025, 3, 14, 9, 26, 53);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quib-save-" + Guid.NewGuid().ToString("N"));

    public string SavePath => System.IO.Path.Combine(Path, SaveFile.FileName);

    public SaveFile Open() => Open(SaveFile.StartLockWaitSeconds);

    /// <summary>The save, whose first connection waits this long for another program's lock.</summary>
    public SaveFile Open(int lockWaitSeconds) => SaveFile.Open(Path, new ManualClock(ClockTime), lockWaitSeconds);

    /// <summary>A new directory holding the files exactly as this one has them now, as a killed game would leave them.</summary>
    public SaveDirectory CopyAsLeftOnDisk()
    {
        var copy = new SaveDirectory();
        Directory.CreateDirectory(copy.Path);
        foreach (var file in Directory.GetFiles(Path))
            if (System.IO.Path.GetFileName(file) != "game.lock")
                File.Copy(file, System.IO.Path.Combine(copy.Path, System.IO.Path.GetFileName(file)));
        return copy;
    }

    public List<object[]> Query(string sql)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<object[]>();
        while (reader.Read())
        {
            var row = new object[reader.FieldCount];
            reader.GetValues(row);
            rows.Add(row);
        }
        return rows;
    }

    public void Execute(string sql)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Holds SQLite's exclusive lock on save.db, as another program writing it would, until disposed.</summary>
    public IDisposable HoldExclusiveLock()
    {
        var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = "BEGIN EXCLUSIVE";
        command.ExecuteNonQuery();
        return connection;
    }

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }

    private SqliteConnection Connect()
    {
        Directory.CreateDirectory(Path);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = SavePath, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
