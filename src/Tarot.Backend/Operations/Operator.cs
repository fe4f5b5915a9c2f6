using Tarot.Backend.Accounts;

namespace Tarot.Backend.Operations;

/// <summary>The switches of whoever runs the backend: maintenance, kicks and bans.</summary>
public sealed class Operator(AccountStore accounts, Gate gate, Players players, TimeProvider clock) : IFeature
{
    private (DateTimeOffset Start, DateTimeOffset End)? _window;

    private long StartTime => _window?.Start.ToUnixTimeMilliseconds() ?? 0;

    private long EndTime => _window?.End.ToUnixTimeMilliseconds() ?? 0;

    public void Declare(FeatureSetup setup) =>
        setup.Get(
            "maintenance",
            _ => new
            {
                isMaintained = gate.IsClosedForMaintenance,
                StartTime,
                EndTime,
            },
            Access.Anyone
        );

    /// <summary>Warns the players; nothing closes before <see cref="BeginMaintenance" />.</summary>
    public void AnnounceMaintenance(DateTimeOffset start, DateTimeOffset end)
    {
        _window = (start, end);
        players.PushToAll(
            ModulePrefix.Maintenance,
            MaintenanceCommand.NotifyMaintenance,
            new() { ["s"] = StartTime, ["e"] = EndTime }
        );
    }

    /// <summary>Shuts out all but the testers until <see cref="EndMaintenance" />.</summary>
    public void BeginMaintenance(TimeSpan expectedLength)
    {
        _window = (clock.GetUtcNow(), clock.GetUtcNow() + expectedLength);
        gate.IsClosedForMaintenance = true;
        foreach (var accountId in players.Online.Where(id => gate.KeepsOut(accounts.Get(id))))
            players.Dismiss(accountId, ModeratorMessage.Maintenance);
    }

    public void EndMaintenance() => (_window, gate.IsClosedForMaintenance) = (null, false);

    public void Kick(int accountId) => players.Dismiss(accountId, ModeratorMessage.Kick);

    public void Ban(int accountId)
    {
        accounts.SetStanding(accountId, Standing.Banned);
        players.Dismiss(accountId, ModeratorMessage.Ban);
    }

    /// <summary>Lifts a ban, or a deletion that the player asked for.</summary>
    public void Reinstate(int accountId) => accounts.SetStanding(accountId, Standing.Good);
}
