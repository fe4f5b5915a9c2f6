/*
 * Follows a game from one seat and recomputes what the messages claim. Check keeps the seat's
 * hand, the cards played and the contract up to date as commands arrive, so messages must come in
 * the order of play. CheckRoundEnd then tests the score sheet against that state and adds the
 * scores to totals that run through the game. A rule that does not hold throws through Require;
 * the keys of sheets that pass are gathered in Seen.
 */
using GameLogic.GameBot;
using GameLogic.GameBot.Value;
using Tarot.Protocol;

namespace Tarot.Rules.Tests;

/// <summary>Throws as soon as what one seat is told does not add up, or shows it a card that it must not see.</summary>
/// <param name="offline">Offline, everybody is shown what a computer declarer may call.</param>
internal sealed class RoundAudit(int seat, int playerCount, bool offline = false)
{
    private const float DeckPoints = 91;

    private readonly float[] _totals = new float[playerCount];
    private readonly HashSet<string?> _played = [];
    private HashSet<string> _hand = [];
    private Contract? _contract;

    public int Rounds { get; private set; }
    public bool IsOver { get; private set; }

    /// <summary>The contracts played and the bonuses met, such as "contract 3" and "f.bc".</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>
    /// At five, 5 hands of 15 and a dog of 3 make 78 cards; at four, 4 hands of 18 and a dog of 6
    /// do.
    /// </summary>
    private int DogSize => playerCount == 5 ? 3 : 6;

    public static bool IsTurn(int command) =>
        command
            is GameCommand.PlayerActive
                or TarotGameCommand.TarotBidSelecting
                or TarotGameCommand.TarotChoosePartner
                or TarotGameCommand.TarotDogSelecting
                or TarotGameCommand.TarotPoigneeActive;

    public void Check(int command, DataObject data)
    {
        var isMine = data.GetByte("p") == seat;
        var cards = data.GetStringArray("c") ?? [];
        switch (command)
        {
            // A new deal after passes comes here too and clears the round's state, but Rounds
            // grows only with a score sheet.
            case GameCommand.RoundStart:
                (_hand, _contract) = ([.. cards], null);
                _played.Clear();
                Require(_hand.Count * playerCount + DogSize == CardManager.NumberOfCards, "a hand has the wrong size");
                break;
            case TarotGameCommand.TarotBidEnd:
                _contract = Contract.GetContract(data.GetByte("b"));
                // The dog must be shown in full when the contract takes it, and not at all
                // otherwise, including when nobody has bid. Only the declarer adds it to his hand.
                Require(
                    cards.Length == (_contract is { TakesDog: true } ? DogSize : 0),
                    "the dog is shown against the contract"
                );
                _hand.UnionWith(isMine ? cards : []);
                break;
            case GameCommand.PlayerAction when data.GetByte("a") == (byte)ActionType.Discard:
                // Remove succeeds once for each card held, so a repeated or foreign card leaves
                // the count short of the dog. Of another seat's discard only trumps may be shown.
                Require(
                    isMine ? cards.Count(_hand.Remove) == DogSize : cards.All(card => card.EndsWith('T')),
                    "the discard is wrong or not secret"
                );
                break;
            case GameCommand.PlayerAction when data.GetByte("a") == (byte)ActionType.Play:
                var played = data.GetString("c") ?? "";
                // This seat's own card must leave its hand, and another seat's card must not be
                // found there.
                Require(
                    _played.Add(played) && _hand.Remove(played) == isMine,
                    $"{played} is played twice or from the wrong hand"
                );
                break;
            case TarotGameCommand.TarotShowDog:
                // The dog may come early only if nobody has bid; otherwise this seat must have
                // played its last card.
                Require(_contract is null || _hand.Count == 0, "the dog is shown before the last trick");
                break;
            case GameCommand.RoundEnd:
                CheckRoundEnd(data);
                break;
            case GameCommand.GameEnd:
                Require(
                    _totals.SequenceEqual(data.GetObject("d")?.GetFloatArray("p") ?? []),
                    "the final scores are not the rounds' sum"
                );
                Require(
                    !offline
                        || (
                            data.GetObject("d")!.Keys.SequenceEqual(["p", "or", "nr", "c"])
                            && data.GetObject("m")!
                                .GetObjects("p")
                                .All(player => player.Keys.SequenceEqual(["n", "p", "na"]))
                        ),
                    "the offline game end is not written in its order"
                );
                IsOver = true;
                break;
            // Must stand before the default, which lets another seat's turn carry a single value
            // and would refuse the list of cards shown offline.
            case TarotGameCommand.TarotChoosePartner when offline && !isMine:
                Require(
                    cards.All(card => card[0] is 'R' or 'D' or 'C' or 'V'),
                    "more than the callable faces are shown"
                );
                break;
            default:
                Require(!IsTurn(command) || isMine || data.Count == 1, "another seat's choices are shown");
                break;
        }
    }

    private void CheckRoundEnd(DataObject sheet)
    {
        var (d, f, dog) = (sheet.GetObject("d") ?? new(), sheet.GetObject("f") ?? new(), sheet.GetFloat("dp"));
        var scores = sheet.GetFloatArray("rp") ?? [];
        // Raises the count as it compares, so the sheet must carry the very next number. A later
        // fault in the same sheet already names this round.
        Require(sheet.GetByte("r") == ++Rounds, "a round was skipped or a redeal counted");
        Require(_played.Count + DogSize == CardManager.NumberOfCards, "cards are missing");
        // What was never played must be the dog, so its points are worked out from the cards
        // missing in _played.
        Require(
            dog == CardManager.DefaultCards.Where(card => !_played.Contains(card.Name)).Points(),
            "the dog is not the unplayed cards"
        );
        // Offline, the side that took the dog keeps it in its card points; connected tables show it apart.
        var apart = offline ? 0 : dog;
        Require(d.GetFloat("pt") + f.GetFloat("pt") + apart == DeckPoints, "the points do not make 91");
        Require(scores.Sum() == 0, "the scores do not cancel out");
        Require(
            !offline
                || (
                    sheet.Keys.SequenceEqual(["dp", "r", "gp", "rp", "d", "f"])
                    && f.Keys.SkipWhile(key => key == "bp").First() == "pt"
                ),
            "the offline sheet is not written in its order"
        );

        // With 45 points in tricks and a dog of 4, the declarer reaches 49 on a connected table.
        // Offline the 4 points are already in the 45 or not, according to who took them, and apart
        // is 0.
        var points = d.GetFloat("pt") + (_contract is { GivesDogToDefenders: true } ? 0 : apart);
        int Bonuses(DataObject side) => side.GetInt("bg") + side.GetInt("bp") + side.GetInt("bc");
        // With 49 points against a target "bt" of 41, "g" is 8. If "c" is 25 and "e" is 2, the
        // payment is 66 before bonuses, and the defenders' "rp" must be -66.
        var payment = (d.GetFloat("g") + d.GetInt("c")) * d.GetInt("e") + Bonuses(d) - Bonuses(f);
        Require(
            d.GetFloat("g") == points - d.GetInt("bt") && f.GetFloat("rp") == -payment,
            "the sheet disagrees with the scores"
        );

        // The scores are added before the comparison, since "gp" already includes the round just
        // finished.
        for (var position = 0; position < playerCount; position++)
            _totals[position] += scores[position];
        Require(_totals.SequenceEqual(sheet.GetFloatArray("gp") ?? []), "the running totals are wrong");
        Seen.UnionWith([
            $"contract {_contract?.Id}",
            .. d.Keys.Select(key => "d." + key),
            .. f.Keys.Select(key => "f." + key),
        ]);
    }

    /// <summary>
    /// The exception ends the game at the first fault; RandomGames adds the seed to its message.
    /// </summary>
    private void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidDataException($"Seat {seat}, round {Rounds}: {fault}.");
    }
}
