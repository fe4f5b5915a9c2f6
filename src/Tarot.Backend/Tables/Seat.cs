namespace Tarot.Backend.Tables;

/// <summary>Whoever sits at a position of a table.</summary>
public abstract class Seat(int position, string name)
{
    public int Position => position;

    public string Name => name;

    /// <summary>What the other players are told of this seat.</summary>
    internal virtual DataObject Introduction => new() { ["p"] = (byte)Position, ["n"] = Name };
}

public sealed class ComputerSeat(int position, ComputerPlayer player) : Seat(position, player.Name)
{
    public ComputerPlayer Player => player;

    internal override DataObject Introduction => base.Introduction.With("na", player.AvatarId);
}

public sealed class PlayerSeat(int position, string name, int accountId, DataObject request) : Seat(position, name)
{
    public int AccountId => accountId;

    /// <summary>The fields of the command that asked for the seat, such as the wish for a boost.</summary>
    public DataObject Request => request;

    /// <summary>What leaving the game would cost in rank. A feature sets it when the game is starting.</summary>
    public int RankPenalty { get; set; }

    /// <summary>False from a lost connection until the player has rejoined.</summary>
    public bool IsAttending { get; internal set; } = true;

    internal override DataObject Introduction => base.Introduction.With("i", accountId);
}
