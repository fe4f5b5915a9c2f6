namespace Tarot.Backend;

/// <summary>The steps that build one feature's tables. Its version is the number of steps taken.</summary>
internal sealed record Schema(string Name, string[] Steps)
{
    public static void Migrate(Database database, IEnumerable<Schema> schemas)
    {
        database.RunScript(
            "CREATE TABLE IF NOT EXISTS schema_versions (name TEXT PRIMARY KEY, version INTEGER NOT NULL)"
        );
        foreach (var (name, steps) in schemas)
        {
            var version = database.First<int>($"SELECT version FROM schema_versions WHERE name = {name}");
            if (version > steps.Length)
                throw new BackendException(
                    $"The database {database.FilePath} was written by a newer version of the game. It was left as it is."
                );
            if (version == steps.Length)
                continue;

            foreach (var step in steps[version..])
                database.RunScript(step);
            database.Execute($"REPLACE INTO schema_versions VALUES ({name}, {steps.Length})");
        }
    }
}
