namespace Tarot.Backend.Minigames;

/// <summary>An outcome with its own chance, from 0 to 1.</summary>
public interface IOutcome
{
    double Chance { get; }
}

/// <summary>Draws among outcomes.</summary>
public static class Odds
{
    /// <summary>One of the outcomes, or none for the share that their chances leave over.</summary>
    public static T? Draw<T>(this Random random, IEnumerable<T> outcomes)
        where T : class, IOutcome
    {
        var roll = random.NextDouble();
        return outcomes.FirstOrDefault(outcome => (roll -= outcome.Chance) < 0);
    }
}
