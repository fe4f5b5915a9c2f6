using GameLogic.GameBot.Value;
using Tarot.Rules;

namespace GameLogic.GameBot;

/// <summary>The milliseconds of one <see cref="WaitingTime"/> id.</summary>
public sealed record PhaseTime(int Id, int Time);

/// <summary>How long each step of a game is shown, and how long a player may think.</summary>
public sealed record PhaseTimeSettings(IReadOnlyList<PhaseTime> PhaseTime)
{
    /// <summary>The settings that the catalogue ships.</summary>
    public static PhaseTimeSettings Default { get; } = SettingsJson.BuiltIn<PhaseTimeSettings>();

    public static PhaseTimeSettings Parse(string json) => SettingsJson.Parse<PhaseTimeSettings>(json);

    /// <summary>The time of an id; 0 when it is not listed.</summary>
    public int Get(WaitingTime id) => PhaseTime.FirstOrDefault(entry => entry.Id == (int)id)?.Time ?? 0;
}
