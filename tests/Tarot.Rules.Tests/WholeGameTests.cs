/*
 * Plays whole games of random actions at tables of three, four and five, with and without the
 * offline rules, and checks the outcome. RandomGames drives the play: one test gathers what its
 * games saw, the other passes a callback that sends requests which the game must refuse.
 * BadRequests builds those from the game's present state, and Snapshot turns that state into text
 * to compare before and after.
 */
using GameLogic.GameBot.Service;

namespace Tarot.Rules.Tests;

public sealed class WholeGameTests
{
    public static TheoryData<bool, int> Tables { get; } =
        new()
        {
            { false, 3 },
            { false, 4 },
            { false, 5 },
            { true, 3 },
            { true, 4 },
            { true, 5 },
        };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Games_of_random_offered_actions_end_add_up_and_keep_their_secrets(bool offline, int players)
    {
        // Seeds 0 to 99 pass no deck source; seeds 100 to 199 use lopsided deals, so that the
        // rarer announcements turn up as well.
        var seen = Enumerable
            .Range(0, 200)
            .SelectMany(seed =>
                RandomGames
                    .Play(offline, players, seed, seed < 100 ? null : Deals.Lopsided(players, new Random(seed)))
                    .Seen
            )
            .ToHashSet();

        HashSet<string> everything =
        [
            .. Contract.FromId.Select(contract => $"contract {contract.Id}"),
            "d.bg",
            "d.bp",
            "f.bp",
            "d.bc",
            "f.bc",
        ];
        // Fails with the names that none of the 200 games produced; further names in the seen set
        // do no harm.
        Assert.Empty(everything.Except(seen));
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Illegal_repeated_and_malformed_requests_change_nothing(bool offline, int players)
    {
        for (var seed = 0; seed < 6; seed++)
            RandomGames.Play(
                offline,
                players,
                seed,
                Deals.Lopsided(players, new Random(seed)),
                (game, request) =>
                {
                    var before = Snapshot(game);
                    // The list is built in full before the first request goes out, so its entries
                    // fit the state in the snapshot.
                    foreach (var bad in BadRequests(game))
                        request(game.ActivePosition, bad);
                    // The bot chooses this move for the game as it stands, so what is wrong with
                    // it is the seat that sends it.
                    if (!offline && game.IsWaitingForAction)
                        foreach (var seat in game.PlayerPositions.Where(seat => seat != game.ActivePosition))
                            request(seat, new TarotGameBotService(new Random(1)).ChooseAction(game).ToRequest());
                    Assert.Equal(before, Snapshot(game));
                }
            );
    }

    private static IEnumerable<DataObject> BadRequests(TarotGame game)
    {
        var unplayable = CardManager.DefaultCards.Except(game.PlayableCards()).ToList();
        // A card that is held but may not be played now comes first, as it tests the rules of play
        // and not just ownership.
        TarotAction[] actions =
        [
            TarotAction.Play(
                unplayable.FirstOrDefault(game.GetPlayerCards(game.ActivePosition).Contains) ?? unplayable[0]
            ),
            TarotAction.Play(game.PlayedCards.LastOrDefault() ?? unplayable[0]),
            new(ActionType.Play),
            new(ActionType.Bid) { Contract = game.BiddingContract },
            new(ActionType.Partner, "7H"),
            new(ActionType.Add, "21T"),
            // With cards set aside, taking back one that is not among them is accepted and changes nothing.
            .. game.DiscardedCards.Count == 0 ? [new TarotAction(ActionType.Remove, "RH")] : Array.Empty<TarotAction>(),
            new(ActionType.Poignee, "2T,2T") { PoigneeCards = 2 },
            new((ActionType)77, "RH"),
        ];
        return
        [
            new DataObject(),
            new DataObject { ["a"] = "4", ["c"] = 4 },
            new DataObject { ["a"] = (byte)5, ["b"] = "1" },
            new DataObject { ["a"] = (byte)5, ["b"] = (byte)255 },
            .. actions.Select(action => action.ToRequest()),
        ];
    }

    /// <summary>
    /// Cards are listed in order, seat by seat, then the discard and the dog, so a mere change of
    /// order counts as a difference too.
    /// </summary>
    private static string Snapshot(TarotGame game) =>
        $"{game.Phase} {game.ActivePosition} {game.Action} {game.BiddingContract?.Id} {game.CalledCard} "
        + string.Join(
            ' ',
            game.PlayerPositions.SelectMany(game.GetPlayerCards).Concat(game.DiscardedCards).Concat(game.Dogs)
        );
}
