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

    /// <summary>Throws <see cref="UnusableSaveException"/> unless the tables are this game's.</summary>
    public static void Check(SqliteConnection connection)
    {
        RequireColumns(connection, "saved_values", "key", "kind", "value");
        RequireColumns(connection, "meta", "name", "value");
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM meta WHERE name = 'schema_version'";
        var version = command.ExecuteScalar();
        if (version is not long number || number != Version)
            throw new UnusableSaveException($"The save has schema version {version ?? "none"}; this game reads version {Version}.");
    }

    private static void RequireColumns(SqliteConnection connection, string table, params string[] columns)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM pragma_table_info($table)";
        command.Parameters.AddWithValue("$table", table);
        var present = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using (var reader = command.ExecuteReader())
            while (reader.Read()) present.Add(reader.GetString(0));
        if (present.Count == 0)
            throw new UnusableSaveException($"The save has no table \"{table}\".");
        foreach (var column in columns)
            if (!present.Contains(column))
                throw new UnusableSaveException($"The save has no column \"{column}\" in a table \"{table}\".");
    }
}
