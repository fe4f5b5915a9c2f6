namespace GameLogic.Game;

/// <summary>The penalty for leaving games: whether it holds, its length, and the games served.</summary>
public sealed class UpdatePenaltyEventArgs : GameEventArgs<UpdatePenaltyEventArgs>
{
    public bool Penalty { get; private set; }
    public int Game { get; private set; }
    public int Total { get; private set; }

    public static UpdatePenaltyEventArgs Create(bool penalty, int game, int total) =>
        Pooled((penalty, game, total), (e, v) => (e.Penalty, e.Game, e.Total) = v);
}

/// <summary>The bet list was answered, successfully or not.</summary>
public sealed class LoadBetEventArgs : SignalEventArgs<LoadBetEventArgs>;

/// <summary>The bet list must be read again.</summary>
public sealed class ReloadBetEventArgs : SignalEventArgs<ReloadBetEventArgs>;

/// <summary>The server added a bet.</summary>
public sealed class AddBetEventArgs : SignalEventArgs<AddBetEventArgs>;

/// <summary>The server removed a bet.</summary>
public sealed class RemoveBetEventArgs : GameEventArgs<RemoveBetEventArgs>
{
    public int BetId { get; private set; }

    public static RemoveBetEventArgs Create(int betId) => Pooled(betId, (e, v) => e.BetId = v);
}

/// <summary>The server changed a bet's lock, times or flags.</summary>
public sealed class UpdateBetEventArgs : GameEventArgs<UpdateBetEventArgs>
{
    public int BetId { get; private set; }

    public static UpdateBetEventArgs Create(int betId) => Pooled(betId, (e, v) => e.BetId = v);
}

/// <summary>The chosen number of players changed.</summary>
public sealed class ChangeVariantEventArgs : SignalEventArgs<ChangeVariantEventArgs>;

/// <summary>A game ended: the player's points, the winning seats and, in duplicate, the round points.</summary>
public sealed class EndEventArgs : GameEventArgs<EndEventArgs>
{
    public int TotalPoint { get; private set; }

    /// <summary>The winning seats; empty when the server named none.</summary>
    public IReadOnlyList<int> Winner { get; private set; } = [];
    public IReadOnlyList<float> RoundPoint { get; private set; } = [];

    public static EndEventArgs Create(int totalPoint, IEnumerable<int>? winner, IEnumerable<float>? roundPoint) =>
        Pooled(
            (totalPoint, winner?.ToArray() ?? [], roundPoint?.ToArray() ?? []),
            (e, v) => (e.TotalPoint, e.Winner, e.RoundPoint) = v
        );
}

/// <summary>A seat was filled.</summary>
public sealed class PlayerJoinEventArgs : GameEventArgs<PlayerJoinEventArgs>
{
    public int Position { get; private set; }
    public int AccountId { get; private set; }

    public static PlayerJoinEventArgs Create(int position, int accountId) =>
        Pooled((position, accountId), (e, v) => (e.Position, e.AccountId) = v);
}

/// <summary>A seat was emptied.</summary>
public sealed class PlayerLeaveEventArgs : GameEventArgs<PlayerLeaveEventArgs>
{
    public int Position { get; private set; }
    public int AccountId { get; private set; }

    public static PlayerLeaveEventArgs Create(int position, int accountId) =>
        Pooled((position, accountId), (e, v) => (e.Position, e.AccountId) = v);
}

/// <summary>The player at this place of the table must play a card.</summary>
public sealed class ActivePlayerEventArgs : GameEventArgs<ActivePlayerEventArgs>
{
    public int Position { get; private set; }

    public static ActivePlayerEventArgs Create(int position) => Pooled(position, (e, v) => e.Position = v);
}
