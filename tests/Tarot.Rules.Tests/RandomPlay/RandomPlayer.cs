/*
 * Turns the messages to one seat into random actions. Receive unpacks batches, hands the messages
 * to the RoundAudit and keeps the latest offer in _turn; Act uses that offer up and returns the
 * request for it. Act may be called only while HasTurn is true, and the answer to its request must
 * reach Receive before the next turn can be taken.
 */
using System.Globalization;
using GameLogic.GameBot;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Value;
using Tarot.Protocol;

namespace Tarot.Rules.Tests;

/// <summary>A person who knows only the messages sent to his seat: he audits them and takes any action on offer.</summary>
internal sealed class RandomPlayer(int seat, int playerCount, Random random, bool offline = false)
{
    /// <summary>
    /// Null while nothing is offered to this seat. Any audited message that is not its own turn
    /// clears it again.
    /// </summary>
    private (int Command, DataObject Data)? _turn;

    public RoundAudit Audit { get; } = new(seat, playerCount, offline);
    public bool HasTurn => _turn is not null;

    public static IEnumerable<(int Command, DataObject Data)> Entries(DataObject batch) =>
        (batch.GetStringArray("c") ?? [])
            .Select(text => int.Parse(text, CultureInfo.InvariantCulture))
            .Zip(batch.GetObjects("d"));

    public void Receive(int command, DataObject data)
    {
        switch (command)
        {
            case GameCommand.CommandBatch:
                foreach (var entry in Entries(data))
                    Receive(entry.Command, entry.Data);
                break;
            // The answer to a single card lists the cards for the next choice, so it counts as a
            // new offer to select the dog. It does not pass through the audit.
            case TarotGameCommand.TarotAddDiscard or TarotGameCommand.TarotRemoveDiscard:
                _turn = (TarotGameCommand.TarotDogSelecting, data);
                break;
            default:
                Audit.Check(command, data);
                _turn = RoundAudit.IsTurn(command) && data.GetByte("p") == seat ? (command, data) : null;
                break;
        }
    }

    public DataObject Act()
    {
        var (command, offer) = _turn ?? throw new InvalidOperationException("It is not this seat's turn.");
        // Cleared before the request goes out, so that the same offer cannot be answered twice.
        _turn = null;
        var cards = offer.GetStringArray("c") ?? [];
        // Cards are set aside one at a time until the offer lists none, and only then is the
        // discard confirmed, in one case of four with Capote. The arm with the condition must
        // therefore come first.
        var action = command switch
        {
            TarotGameCommand.TarotBidSelecting => Bid(offer.GetIntArray("b") ?? []),
            TarotGameCommand.TarotChoosePartner => new TarotAction(ActionType.Partner, Any(cards)),
            TarotGameCommand.TarotDogSelecting when cards.Length > 0 => new TarotAction(ActionType.Add, Any(cards)),
            TarotGameCommand.TarotDogSelecting => new TarotAction(ActionType.Discard) { Capote = random.Next(4) == 0 },
            TarotGameCommand.TarotPoigneeActive => Handful(cards),
            _ => new TarotAction(ActionType.Play, Any(cards)),
        };
        return action.ToRequest();
    }

    private TarotAction Bid(int[] contracts) =>
        random.Next(2) == 0 ? TarotAction.Pass : TarotAction.Bid(Contract.FromId[Any(contracts)]);

    private TarotAction Handful(string[] trumps)
    {
        // Zero means no handful and is as likely as each size that the player count and the trumps
        // in hand allow.
        var size = Any([
            0,
            .. Poignee
                .PoigneeArray.Where(p => p.PlayerSize == playerCount && p.Value <= trumps.Length)
                .Select(p => p.Value),
        ]);
        return size == 0
            ? TarotAction.Pass
            : new TarotAction(ActionType.Poignee, string.Join(',', trumps[..size])) { PoigneeCards = size };
    }

    /// <summary>
    /// Throws on an empty array, so a turn that offers nothing to choose from comes to light here.
    /// </summary>
    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}
