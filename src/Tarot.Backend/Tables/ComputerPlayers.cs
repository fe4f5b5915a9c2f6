namespace Tarot.Backend.Tables;

/// <summary>A rival played by the computer.</summary>
public sealed record ComputerPlayer(int AvatarId, string Name);

/// <summary>The cast of computer players.</summary>
public sealed class ComputerPlayers(Assets assets, Random random)
{
    public IReadOnlyList<ComputerPlayer> All { get; } = assets.Seed<ComputerPlayer[]>("computer-players");

    /// <summary>One who is not yet at the table.</summary>
    public ComputerPlayer DrawFor(Table table) =>
        random.GetItems(All.Except(table.Computers.Select(seat => seat.Player)).ToArray(), 1)[0];
}
