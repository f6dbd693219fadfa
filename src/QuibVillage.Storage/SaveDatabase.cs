using Microsoft.Data.Sqlite;
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Storage;

/// <summary>
/// One open connection to save.db. Rollback journal with full sync: a commit is on the disk
/// when it returns, a crash mid-commit rolls back on the next open, and at rest the save is one file.
/// A lock held by another program is waited for <see cref="LockWaitSeconds"/>, then reported as SQLite's busy error.
/// </summary>
internal sealed class SaveDatabase : IDisposable
{
    /// <summary>Long enough for a backup tool's read to pass, short enough that no frame or quit waits on it for long.</summary>
    public const int LockWaitSeconds = 2;

    private const string Upsert = """
        INSERT INTO saved_values (key, kind, value) VALUES ($key, $kind, $value)
        ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value
        """;

    private readonly SqliteConnection connection;

    private SaveDatabase(SqliteConnection connection) => this.connection = connection;

    /// <summary>
    /// Opens an existing save; throws <see cref="UnusableSaveException"/> when it is not a sound save of ours,
    /// and SQLite's own exception for a lock, a full disk or a file that cannot be reached.
    /// </summary>
    public static SaveDatabase Open(string path, int lockWaitSeconds = LockWaitSeconds)
    {
        SqliteConnection? connection = null;
        try
        {
            connection = Connect(path, SqliteOpenMode.ReadWrite, lockWaitSeconds);
            var integrity = Scalar(connection, "PRAGMA integrity_check");
            if (!"ok".Equals(integrity))
                throw new UnusableSaveException($"The save failed its integrity check: {integrity}");
            int version = SaveSchema.Check(connection);
            Scalar(connection, "PRAGMA journal_mode = DELETE");
            Scalar(connection, "PRAGMA synchronous = FULL");
            SaveSchema.Upgrade(connection, version);
            return new SaveDatabase(connection);
        }
        catch (SqliteException e) when (SaveFaults.Classify(e) == SaveFault.Damaged)
        {
            connection?.Dispose();
            throw new UnusableSaveException("The save is not a sound database: " + e.Message, e);
        }
        catch
        {
            connection?.Dispose();
            throw;
        }
    }

    public static SaveDatabase OpenOrCreate(string path, int lockWaitSeconds = LockWaitSeconds)
    {
        if (!BrokenSave.Present(path)) Create(path);
        return Open(path, lockWaitSeconds);
    }

    /// <summary>
    /// Makes an empty save at <paramref name="path"/>. It is built under another name and moved in
    /// whole, so save.db never exists half made.
    /// </summary>
    private static void Create(string path)
    {
        var building = path + ".new";
        File.Delete(building);
        File.Delete(building + BrokenSave.JournalSuffix);
        try
        {
            using (var connection = Connect(building, SqliteOpenMode.ReadWriteCreate, LockWaitSeconds))
                SaveSchema.Create(connection);
            File.Move(building, path);
        }
        catch
        {
            // A full disk leaves an empty file behind; it is nobody's save.
            File.Delete(building);
            throw;
        }
    }

    /// <summary>
    /// Lets SQLite finish with a save that will not be opened again: a cut-short write rolled back, a write-ahead
    /// log folded in, so no file of it is left beside it. What cannot be read as a database has its files removed.
    /// </summary>
    public static void Settle(string path)
    {
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadWrite, LockWaitSeconds);
            Scalar(connection, "PRAGMA journal_mode = DELETE");
            Scalar(connection, "SELECT count(*) FROM sqlite_schema");
        }
        catch (SqliteException e) when (SaveFaults.Classify(e) == SaveFault.Damaged)
        {
            foreach (var suffix in BrokenSave.CompanionSuffixes) File.Delete(path + suffix);
        }
    }

    /// <summary>Every readable row; rows of an unknown kind or with a value that does not fit their kind are left out.</summary>
    public List<KeyValuePair<string, SavedValue>> ReadAll() => ReadAll(connection);

    /// <summary>
    /// The readable rows of a save that is not open here, read without ever writing to it, once it passes the checks
    /// <see cref="Open"/> makes; a write cut short beside it is SQLite's read-only rollback error.
    /// </summary>
    public static IReadOnlyDictionary<string, SavedValue> Peek(string path)
    {
        using var connection = Connect(path, SqliteOpenMode.ReadOnly, LockWaitSeconds);
        var integrity = Scalar(connection, "PRAGMA integrity_check");
        if (!"ok".Equals(integrity))
            throw new UnusableSaveException($"The save failed its integrity check: {integrity}");
        SaveSchema.Check(connection);
        return ReadAll(connection).ToDictionary(StringComparer.Ordinal);
    }

    private static List<KeyValuePair<string, SavedValue>> ReadAll(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM saved_values";
        using var reader = command.ExecuteReader();
        var rows = new List<KeyValuePair<string, SavedValue>>();
        while (reader.Read())
            if (reader.GetValue(0) is string key && StoredValue.TryRead(reader.GetValue(1), reader.GetValue(2), out var value))
                rows.Add(new(key, value));
        return rows;
    }

    /// <summary>The chronicle's rows, earliest first.</summary>
    public List<ChronicleRow> ReadChronicle() => ChronicleTable.ReadAll(connection);

    public void Write(IReadOnlyList<KeyValuePair<string, SavedValue>> rows) => Write(rows, []);

    /// <summary>
    /// Writes the rows and the chronicle's days in one transaction; a key written with another kind takes the new kind.
    /// A row that changed nothing (something in the file swallowed it) fails the whole write, so nothing is reported saved that is not.
    /// </summary>
    public void Write(IReadOnlyList<KeyValuePair<string, SavedValue>> rows, IReadOnlyList<ChronicleDay> days)
    {
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = Upsert;
        var key = command.Parameters.Add("$key", SqliteType.Text);
        var kind = command.Parameters.Add("$kind", SqliteType.Integer);
        var value = command.Parameters.AddWithValue("$value", DBNull.Value);
        foreach (var row in rows)
        {
            key.Value = row.Key;
            kind.Value = (long)row.Value.Kind;
            value.Value = StoredValue.ToColumn(row.Value);
            if (command.ExecuteNonQuery() != 1)
                throw new UnusableSaveException($"The save did not take the value of \"{row.Key}\"; something in the file ignores the game's writes.");
        }
        ChronicleTable.Write(connection, transaction, days);
        transaction.Commit();
    }

    /// <summary>
    /// A copy of the database as committed, made with SQLite's own backup, so it is whole even while the game
    /// writes. It is built under another name and moved in when done; the name taken is returned, the next
    /// free one when <paramref name="path"/> is already there.
    /// </summary>
    public string CopyTo(string path, Func<string, string>? freeName = null) => BackUp(connection, path, freeName ?? BrokenSave.FreeName);

    /// <summary>The same copy of a save file that is not open here, read without ever writing to it.</summary>
    public static string CopyFile(string source, string path)
    {
        using var from = Connect(source, SqliteOpenMode.ReadOnly, LockWaitSeconds);
        return BackUp(from, path, BrokenSave.FreeName);
    }

    /// <summary>The chronicle of a save file that is not open here, read without writing to it; none in a save older than the table.</summary>
    public static List<ChronicleRow> ReadChronicleOf(string source)
    {
        using var from = Connect(source, SqliteOpenMode.ReadOnly, LockWaitSeconds);
        return Scalar(from, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'chronicle'") is 1L
            ? ChronicleTable.ReadAll(from) : [];
    }

    /// <summary>How many rows of saved_values there are, the ones <see cref="ReadAll"/> leaves out included.</summary>
    public long RowCount() => (long)Scalar(connection, "SELECT count(*) FROM saved_values")!;

    private static string BackUp(SqliteConnection from, string path, Func<string, string> freeName)
    {
        var building = path + ".new";
        File.Delete(building);
        File.Delete(building + BrokenSave.JournalSuffix);
        try
        {
            using (var target = Connect(building, SqliteOpenMode.ReadWriteCreate, LockWaitSeconds))
                from.BackupDatabase(target);
            var keptAs = freeName(path);
            File.Move(building, keptAs);
            return keptAs;
        }
        catch
        {
            File.Delete(building);
            throw;
        }
    }

    public void Dispose() => connection.Dispose();

    // No pooling: closing must really close the file, so it can be moved aside or read by others.
    private static SqliteConnection Connect(string path, SqliteOpenMode mode, int lockWaitSeconds)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = lockWaitSeconds,
        }.ToString());
        connection.Open();
        return connection;
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
