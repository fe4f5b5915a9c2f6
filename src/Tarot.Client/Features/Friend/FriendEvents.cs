using Com.Ondrel.WebService.Friend;

namespace GameLogic.Friend;

/// <summary>The list of friends arrived.</summary>
public sealed class LoadEventArgs : SignalEventArgs<LoadEventArgs>;

/// <summary>A new friend is in the list.</summary>
public sealed class AddEventArgs : GameEventArgs<AddEventArgs>
{
    public int AccountId { get; private set; }

    public static AddEventArgs Create(int accountId) => Pooled(accountId, (e, v) => e.AccountId = v);
}

/// <summary>A friend left the list.</summary>
public sealed class RemoveEventArgs : GameEventArgs<RemoveEventArgs>
{
    public int AccountId { get; private set; }

    public static RemoveEventArgs Create(int accountId) => Pooled(accountId, (e, v) => e.AccountId = v);
}

/// <summary>A friend came online, went offline, or entered or left a game.</summary>
public sealed class UpdateStatusEventArgs : GameEventArgs<UpdateStatusEventArgs>
{
    public int AccountId { get; private set; }
    public bool Online { get; private set; }
    public FriendState State { get; private set; }

    public static UpdateStatusEventArgs Create(int accountId, bool online, FriendState state) =>
        Pooled((accountId, online, state), (e, v) => (e.AccountId, e.Online, e.State) = v);
}

/// <summary>An account asks to be the player's friend.</summary>
public sealed class ReceiveRequestEventArgs : GameEventArgs<ReceiveRequestEventArgs>
{
    public int AccountId { get; private set; }

    public static ReceiveRequestEventArgs Create(int accountId) => Pooled(accountId, (e, v) => e.AccountId = v);
}

/// <summary>The pending friend requests changed.</summary>
public sealed class UpdateRequestEventArgs : SignalEventArgs<UpdateRequestEventArgs>;

/// <summary>A request from or to an account was refused.</summary>
public sealed class DenyRequestEventArgs : GameEventArgs<DenyRequestEventArgs>
{
    public int AccountId { get; private set; }

    public static DenyRequestEventArgs Create(int accountId) => Pooled(accountId, (e, v) => e.AccountId = v);
}

/// <summary>The acceptance of a request was answered.</summary>
public sealed class AcceptCompleteEventArgs : GameEventArgs<AcceptCompleteEventArgs>
{
    public int AccountId { get; private set; }
    public bool Success { get; private set; }

    public static AcceptCompleteEventArgs Create(int accountId, bool success) =>
        Pooled((accountId, success), (e, v) => (e.AccountId, e.Success) = v);
}

/// <summary>A request could not be accepted.</summary>
public sealed class AcceptFailureEventArgs : GameEventArgs<AcceptFailureEventArgs>
{
    public int AccountId { get; private set; }
    public bool RecipientReachLimit { get; private set; }
    public bool SelfReachLimit { get; private set; }

    public static AcceptFailureEventArgs Create(int accountId, bool recipientReachLimit, bool selfReachLimit) =>
        Pooled(
            (accountId, recipientReachLimit, selfReachLimit),
            (e, v) => (e.AccountId, e.RecipientReachLimit, e.SelfReachLimit) = v
        );
}

/// <summary>A sent request was answered; the flags tell whose list is full.</summary>
public sealed class UpdateLimitEventArgs : GameEventArgs<UpdateLimitEventArgs>
{
    public bool RecipientReachLimit { get; private set; }
    public bool SelfReachLimit { get; private set; }

    public static UpdateLimitEventArgs Create(bool recipientReachLimit, bool selfReachLimit) =>
        Pooled((recipientReachLimit, selfReachLimit), (e, v) => (e.RecipientReachLimit, e.SelfReachLimit) = v);
}
