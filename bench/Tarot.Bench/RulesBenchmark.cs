using System.Diagnostics;
using Com.Ondrel.ServerOffline.Tarot;
using GameLogic.GameBot;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Service;
using GameLogic.GameBot.Value;
using Tarot.Rules.Tests;

namespace Tarot.Bench;

/// <summary>Whole audited games on both servers, on one core, and the time a computer player takes to decide.</summary>
internal sealed class RulesBenchmark : IBenchmark
{
    private const int Rounds = 100_000;
    private const int TimedRoundsPerTable = 1000;

    public IEnumerable<Figure> Run()
    {
        var (rounds, start) = (0, Stopwatch.GetTimestamp());
        for (var seed = 0; rounds < Rounds; seed++)
            rounds += RandomGames.Play(offline: seed % 4 < 2, playerCount: 3 + seed % 3, seed).Rounds;
        yield return new Figure(
            "rules_rounds_per_second",
            rounds / Stopwatch.GetElapsedTime(start).TotalSeconds,
            AtLeast: 500
        );
        yield return new Figure("rules_rounds_audited", rounds, AtLeast: Rounds);

        var random = new Random(1);
        TarotGameBotService[] bots = [new(random), OfflineTarotServer.CreateBot(random)];
        var slowestKind = bots.SelectMany(bot =>
                GameVariant.Variants.Select(players => TimeDecisions(bot, players, random))
            )
            .SelectMany(decisions => decisions.GroupBy(decision => decision.Phase, decision => decision.Milliseconds))
            .Max(times => Figure.Percentile(times, 0.99));
        yield return new Figure("computer_slowest_decision_p99_ms", slowestKind, AtMost: 1);
    }

    private static IEnumerable<(GamePhase Phase, double Milliseconds)> TimeDecisions(
        TarotGameBotService bot,
        int players,
        Random random
    )
    {
        var game = TarotGame.Create(1, players, TimedRoundsPerTable, new ShuffledDecks(random));
        while (game.Phase != GamePhase.GameEnd)
        {
            var (phase, start) = (game.Phase, Stopwatch.GetTimestamp());
            if (bot.TakeAutoAction(game))
                yield return (phase, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            else
                game.Next();
        }
    }
}
