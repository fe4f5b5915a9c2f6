using Tarot.Backend;

namespace Tarot.Journeys;

public sealed record JourneyOptions
{
    public bool SkipTutorial { get; init; } = true;

    /// <summary>Whether new accounts count as having chosen their avatar.</summary>
    public bool HasAvatar { get; init; } = true;

    /// <summary>Without it, a new player has exactly the opening balance.</summary>
    public bool WelcomeBonus { get; init; }

    /// <summary>Decides the backend's deals and draws.</summary>
    public int Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The system's language, from which a first start takes its own; by default the run's.</summary>
    public string? Culture { get; init; }

    /// <summary>Runs before the client starts.</summary>
    public Action<LocalBackend>? Arrange { get; init; }
}
