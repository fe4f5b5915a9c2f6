namespace Tarot.Backend;

/// <summary>The steps that build one feature's tables. Its version is the number of steps taken.</summary>
internal sealed record Schema(string Name, string[] Steps)
{
    public void Apply(Database database)
    {
        var version = database.First<int>($"SELECT version FROM schema_versions WHERE name = {Name}");
        if (version > Steps.Length)
            throw new InvalidDataException("a newer version of the game wrote it");
        if (version == Steps.Length)
            return;

        foreach (var step in Steps[version..])
            database.RunScript(step);
        database.Execute($"REPLACE INTO schema_versions VALUES ({Name}, {Steps.Length})");
    }
}
