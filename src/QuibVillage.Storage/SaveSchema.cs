using Microsoft.Data.Sqlite;

namespace QuibVillage.Storage;

/// <summary>
/// The tables of a save. "meta" carries the schema version, so a later layout can tell an older
/// file and migrate it: an older version takes the numbered steps up to this one when it is opened,
/// and a version this game does not know is unusable.
/// </summary>
internal static class SaveSchema
{
    // "value" has no declared type, so each row keeps the storage class it was written with.
    private const string FirstTables = """
        CREATE TABLE meta (name TEXT PRIMARY KEY NOT NULL, value);
        CREATE TABLE saved_values (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value);
        """;

    /// <summary>Step i takes a save of version i + 1 to version i + 2; none touches the saved values.</summary>
    private static readonly string[] Steps = [ChronicleTable.Create];

    public static int Version => Steps.Length + 1;

    public static void Create(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = FirstTables + string.Concat(Steps) + "INSERT INTO meta (name, value) VALUES ('schema_version', $version);";
        command.Parameters.AddWithValue("$version", Version);
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    /// <summary>
    /// Throws <see cref="UnusableSaveException"/> unless the tables are this game's and can take its writes: real
    /// tables keyed as the game's upsert needs, with no trigger or view that could refuse or swallow a write.
    /// Reads only; returns the save's version, which <see cref="Upgrade"/> then brings up to this one.
    /// </summary>
    public static int Check(SqliteConnection connection)
    {
        RequireTable(connection, "saved_values", "key", "kind", "value");
        RequireTable(connection, "meta", "name", "value");
        RefuseOthers(connection);
        int version = ReadVersion(connection);
        if (version >= 2) RequireTable(connection, ChronicleTable.Name, "start", ChronicleTable.Columns);
        return version;
    }

    private static int ReadVersion(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value, typeof(value) FROM meta WHERE name = 'schema_version'";
        using var reader = command.ExecuteReader();
        var reads = Version == 1 ? "version 1" : $"versions 1 to {Version}";
        if (!reader.Read())
            throw new UnusableSaveException($"The save has no schema version; this game reads {reads}.");
        var version = reader.GetValue(0);
        if (version is long number && number >= 1 && number <= Version) return (int)number;
        throw new UnusableSaveException(version switch
        {
            long => $"The save has schema version {version}; this game reads {reads}.",
            DBNull => $"The save's schema version is empty (NULL), not one of the numbers this game reads ({reads}).",
            _ => $"The save's schema version is {reader.GetString(1)} \"{version}\", not one of the numbers this game reads ({reads}).",
        });
    }

    /// <summary>Takes a save of version <paramref name="from"/> through the steps up to this version, in one transaction.</summary>
    public static void Upgrade(SqliteConnection connection, int from)
    {
        if (from >= Version) return;
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = string.Concat(Steps.Skip(from - 1)) + "UPDATE meta SET value = $version WHERE name = 'schema_version';";
        command.Parameters.AddWithValue("$version", Version);
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException e) when (e.SqliteErrorCode == 1)
        {
            // A table of the newer layout already there under an older version: not a file this game made.
            throw new UnusableSaveException($"The save of schema version {from} cannot take this version's tables: {e.Message}", e);
        }
        transaction.Commit();
    }

    private static void RequireTable(SqliteConnection connection, string table, string primaryKey, params string[] columns)
    {
        using (var type = connection.CreateCommand())
        {
            type.CommandText = "SELECT type FROM sqlite_schema WHERE name = $table COLLATE NOCASE";
            type.Parameters.AddWithValue("$table", table);
            switch (type.ExecuteScalar())
            {
                case null: throw new UnusableSaveException($"The save has no table \"{table}\".");
                case string kind when kind != "table": throw new UnusableSaveException($"The save's \"{table}\" is a {kind}, not a table.");
            }
        }
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, pk FROM pragma_table_info($table)";
        command.Parameters.AddWithValue("$table", table);
        var present = new Dictionary<string, long>(StringComparer.OrdinalIgnoreCase);
        using (var reader = command.ExecuteReader())
            while (reader.Read()) present[reader.GetString(0)] = reader.GetInt64(1);
        foreach (var column in columns.Prepend(primaryKey))
            if (!present.ContainsKey(column))
                throw new UnusableSaveException($"The save has no column \"{column}\" in a table \"{table}\".");
        // The one key column alone, so each key has one row and the upsert finds it.
        if (present[primaryKey] != 1 || present.Values.Count(position => position > 0) != 1)
            throw new UnusableSaveException($"The save's table \"{table}\" is not keyed by \"{primaryKey}\" alone.");
    }

    // The game never makes a trigger or a view; a trigger on its tables can abort or silently drop a write.
    private static void RefuseOthers(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT type, name FROM sqlite_schema WHERE type IN ('trigger', 'view') ORDER BY type, name LIMIT 1";
        using var reader = command.ExecuteReader();
        if (reader.Read())
            throw new UnusableSaveException($"The save holds a {reader.GetString(0)} \"{reader.GetString(1)}\", which this game never makes and cannot save through.");
    }
}
