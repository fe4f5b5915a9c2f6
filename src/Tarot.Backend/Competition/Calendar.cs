namespace Tarot.Backend.Competition;

/// <summary>Turns the cycles of all competitions by the clock, and catches up on those that ended while the backend was off.</summary>
public sealed class Calendar(Database database, Loop loop, TimeProvider clock) : IFeature
{
    public void Declare(FeatureSetup setup) =>
        setup.Schema("cycles", "CREATE TABLE cycles (name TEXT PRIMARY KEY, number INTEGER NOT NULL)");

    public Cycle Current(int days) => Cycle.At(clock.GetUtcNow(), days);

    /// <summary>Call it when the backend starts.</summary>
    /// <param name="settle">Runs once for each cycle in which the backend ran, when that is over.</param>
    /// <param name="open">Runs for the present cycle, and then for each new one.</param>
    public void Follow(string name, int days, Action<Cycle> settle, Action<Cycle>? open = null)
    {
        var current = Current(days);
        loop.At(current.End, () => Follow(name, days, settle, open));

        var last = database.First<int?>($"SELECT number FROM cycles WHERE name = {name}");
        if (last < current.Number)
            settle(current with { Number = last.Value });
        // A clock that was set back must not bring a settled cycle to its end again.
        database.Execute($"REPLACE INTO cycles VALUES ({name}, {Math.Max(current.Number, last ?? 0)})");
        open?.Invoke(current);
    }
}
