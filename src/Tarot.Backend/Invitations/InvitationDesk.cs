/*
 * Keeps the open invitations in memory, from Invite until an answer or an expiry takes them out.
 * They expire after their lifetime, when either player disconnects or starts a game, or when the
 * inviter leaves the table invited to. Answer checks again that both can come and can pay, then
 * uses the inviter's table or opens a new one, and seats the guest. Both players are told of each
 * invitation, answer and expiry.
 */
using Tarot.Backend.Bets;
using Tarot.Backend.Credit;
using Tarot.Backend.PrivateTables;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Invitations;

/// <summary>Carries invitations to play, and seats both players when one is accepted in time.</summary>
public sealed class InvitationDesk(
    TableHall hall,
    BetCatalogue bets,
    Ledger ledger,
    Players players,
    Loop loop,
    TimeProvider clock,
    Allowances allowances,
    BackendOptions options
) : IFeature
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);
    /// <summary>
    /// Shorter than the lifetime, so an answer after 30 seconds can still be valid and yet find the
    /// table full; CanMeet checks for that.
    /// </summary>
    public static readonly TimeSpan SeatKeptFor = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Holds at most one invitation for each direction between two players: 5 to 8 and 8 to 5 may
    /// both be open.
    /// </summary>
    private readonly List<Invitation> _open = [];

    public void Declare(FeatureSetup setup)
    {
        setup.Command(ModulePrefix.Invitation, InvitationCommand.Invitation, Invite);
        setup.Command(ModulePrefix.Invitation, InvitationCommand.InvitationResult, Answer);

        setup.When<PlayerDisconnected>(gone => Expire(it => it.Concerns(gone.AccountId)));
        setup.When<GameStarting>(game => Expire(it => game.Table.People.Any(seat => it.Concerns(seat.AccountId))));
        // Ends only invitations to the very table that the inviter left; those without a table
        // stay open.
        setup.When<PlayerLeft>(left => Expire(it => it.Table == left.Table && it.FromId == left.Seat.AccountId));
    }

    private static bool TakesGuests(Table table) => table.Kind is PublicTable or PrivateTable;

    /// <summary>Somebody who is in a game, or waits for a competition's to start, cannot be called away.</summary>
    private bool IsFree(int accountId) =>
        players.IsOnline(accountId)
        && hall.TableOf(accountId) switch
        {
            { Phase: TablePhase.Playing } => false,
            { Phase: TablePhase.Waiting } table => TakesGuests(table),
            _ => true,
        };

    private void Invite(CommandCall call)
    {
        var (fromId, toId) = (call.AccountId, call.Int("to"));
        var bet = bets.Get(call.Int("bi"), BetType.Normal, BetType.Premium);
        // The inviter's table counts only if it has room and plays for the same bet. Otherwise
        // this is null, and a table is opened once the invitation is accepted.
        var ownTable = hall.TableOf(fromId) is { HasRoom: true } table && table.Kind.Bet == bet ? table : null;
        var invitation = new Invitation(fromId, toId, bet, IsPrivate: call.Has("p"), ownTable);
        // A repeat of an open invitation is dropped without a reply, and neither draws on the
        // allowance nor extends the lifetime.
        if (Find(fromId, toId) is not null)
            return;

        // The allowance is checked last, so invitations that fail for another reason do not use it
        // up. Only the inviter hears of the refusal, as the other player was never asked.
        if (fromId == toId || !IsFree(fromId) || !IsFree(toId) || !IsAllowedToInvite(call))
        {
            players.Push(fromId, ModulePrefix.Invitation, InvitationCommand.InvitationResult, invitation.Reply(false));
            return;
        }

        var message = new DataObject
        {
            ["fr"] = fromId,
            ["to"] = toId,
            ["s"] = call.Fields.GetBool("s"),
            ["bi"] = bet.Id,
        };
        _open.Add(invitation);
        ownTable?.SeatsKeptUntil = clock.GetUtcNow() + SeatKeptFor;
        TellBoth(invitation, InvitationCommand.Invitation, message);
        // Compared by reference because records are equal by value: if the first invitation is
        // answered and an identical one follows, the first timer must not end the second.
        loop.After(Lifetime, () => Expire(it => ReferenceEquals(it, invitation)));
    }

    /// <summary>A player who invites by the hundred hears a refusal, as from someone who cannot come.</summary>
    private bool IsAllowedToInvite(CommandCall call) =>
        allowances.TryTake(
            "invitation",
            (Caller.Account(call.AccountId), options.Limits.InvitationsPerAccount),
            (Caller.Address(call.Address), options.Limits.InvitationsPerAddress)
        );

    private void Answer(CommandCall call)
    {
        // The answer names the inviter under "to", the reverse of the invitation, so the caller
        // must be the one invited. An invitation that has expired is no longer found.
        var invitation = Find(fromId: call.Int("to"), toId: call.AccountId) ?? throw RefusedException.NotFound();
        // The order matters, as CanPay pushes an error to whoever lacks chips; it is reached only
        // after a yes from a guest when the two can still meet.
        var accepted = call.Bool("r") && CanMeet(invitation) && CanPay(invitation);
        // Taken out before anyone is seated, so that signals raised by the seating no longer find
        // it to expire.
        _open.Remove(invitation);
        TellBoth(invitation, InvitationCommand.InvitationResult, invitation.Reply(accepted));
        if (!accepted)
            return;

        TableKind kind = invitation.IsPrivate ? new PrivateTable(invitation.Bet) : new PublicTable(invitation.Bet);
        // An existing table is used as it is, whatever kind was asked for. If no table can be
        // opened, the guest is not seated.
        if ((invitation.Table ?? hall.Open(kind, invitation.FromId)) is { } table)
            hall.Sit(table, invitation.ToId);
    }

    /// <summary>
    /// Checked again because up to two minutes have passed since Invite, in which either player may
    /// have begun a game or the table may have filled.
    /// </summary>
    private bool CanMeet(Invitation invitation) =>
        IsFree(invitation.FromId) && IsFree(invitation.ToId) && invitation.Table is null or { HasRoom: true };

    /// <summary>
    /// Having exactly the bet's cost is enough. All who lack chips are found before the result is
    /// given, so both are told if both fall short.
    /// </summary>
    private bool CanPay(Invitation invitation)
    {
        int[] both = [invitation.FromId, invitation.ToId];
        var lacking = Array.FindAll(both, id => ledger.Chips(id) < invitation.Bet.Cost);
        foreach (var accountId in lacking)
            players.Push(accountId, ModulePrefix.Table, TableCommand.ErrorNoMoney);
        return lacking is [];
    }

    private Invitation? Find(int fromId, int toId) => _open.Find(it => (it.FromId, it.ToId) == (fromId, toId));

    private void Expire(Predicate<Invitation> match)
    {
        // FindAll returns a new list, which allows removal from the open ones inside the loop.
        foreach (var invitation in _open.FindAll(match))
        {
            _open.Remove(invitation);
            TellBoth(invitation, InvitationCommand.InvitationOutDate, invitation.Reply(false));
        }
    }

    private void TellBoth(Invitation invitation, int command, DataObject message)
    {
        players.Push(invitation.FromId, ModulePrefix.Invitation, command, message);
        players.Push(invitation.ToId, ModulePrefix.Invitation, command, message);
    }

    /// <param name="Table">Where the inviter already sits; without one, a table is opened for the two.</param>
    private sealed record Invitation(int FromId, int ToId, Bet Bet, bool IsPrivate, Table? Table)
    {
        public bool Concerns(int accountId) => accountId == FromId || accountId == ToId;

        /// <summary>An answer, like an expiry, is addressed to the inviter.</summary>
        public DataObject Reply(bool accepted) =>
            new()
            {
                ["fr"] = ToId,
                ["to"] = FromId,
                ["r"] = accepted,
            };
    }
}
