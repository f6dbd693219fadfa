using Microsoft.Data.Sqlite;

namespace QuibVillage.Storage;

/// <summary>
/// The tables of a save. "meta" carries the schema version, so a later layout can tell an older
/// file and migrate it; this game reads only its own version and treats any other as unusable.
/// </summary>
internal static class SaveSchema
{
    public const int Version = 1;

    // "value" has no declared type, so each row keeps the storage class it was written with.
    private const string CreateTables = """
        CREATE TABLE meta (name TEXT PRIMARY KEY NOT NULL, value);
        CREATE TABLE saved_values (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value);
        """;

    public static void Create(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = CreateTables + "INSERT INTO meta (name, value) VALUES ('schema_version', $version);";
        command.Parameters.AddWithValue("$version", Version);
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    /// <summary>
    /// Throws <see cref="UnusableSaveException"/> unless the tables are this game's and can take its writes: real
    /// tables keyed as the game's upsert needs, with no trigger or view that could refuse or swallow a write.
    /// </summary>
    public static void Check(SqliteConnection connection)
    {
        RequireTable(connection, "saved_values", "key", "kind", "value");
        RequireTable(connection, "meta", "name", "value");
        RefuseOthers(connection);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value, typeof(value) FROM meta WHERE name = 'schema_version'";
        using var reader = command.ExecuteReader();
        if (!reader.Read())
            throw new UnusableSaveException($"The save has no schema version; this game reads version {Version}.");
        var version = reader.GetValue(0);
        if (version is long number && number == Version) return;
        throw new UnusableSaveException(version switch
        {
            long => $"The save has schema version {version}; this game reads version {Version}.",
            DBNull => $"The save's schema version is empty (NULL), not the number {Version} this game reads.",
            _ => $"The save's schema version is {reader.GetString(1)} \"{version}\", not the number {Version} this game reads.",
        });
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
