/*
 * Checks which bets TutorialBetController.IsDisplayable lets onto the home screen, given the
 * settings, the tutorial stage and the id of the first game's bet. Bets are built from JSON, as
 * the server would send them.
 */
using Com.Ondrel.Tarot.WebService.Game;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Game;
using GameLogic.Tutorial;

namespace Tarot.Client.Tests.Features.Tutorial;

public sealed class TutorialBetControllerTests
{
    private const int FirstGameBet = 9;
    private static readonly TutorialBetSettings Settings = new(MaximumDisplayCost: 500, MinimumBetPerVariant: 2);

    [Theory]
    [InlineData(2, 1, 500, GameBetType.Scenario, true)]
    [InlineData(2, 1, 501, GameBetType.Scenario, false)]
    [InlineData(3, 1, 501, GameBetType.Scenario, true)]
    [InlineData(0, 1, 100, 1, false)]
    [InlineData(3, 1, 100, 1, false)]
    [InlineData(0, FirstGameBet, 100, GameBetType.Scenario, false)]
    [InlineData(3, FirstGameBet, 100, GameBetType.Scenario, false)]
    public void The_home_screen_offers_the_cheap_scenario_bets_until_the_last_stage_and_never_the_first_game_s(
        int stage,
        int id,
        int cost,
        int type,
        bool shown
    )
    {
        var bet = GameBet.Create<TarotGameBet>(
            JsonData.From(
                new
                {
                    id,
                    cost,
                    type,
                    maxRound = 1,
                }
            )
        );

        // A cost of 500 still passes at stage 2 and 501 does not, while stage 3 lifts the cost
        // limit. A bet of type 1 stays hidden at stages 0 and 3 alike, and so does bet 9, the
        // first game's, although it is a cheap scenario bet.
        Assert.Equal(shown, TutorialBetController.IsDisplayable(Settings, stage, bet, FirstGameBet));
        // Without settings the answer is no, even for the bets shown above.
        Assert.False(TutorialBetController.IsDisplayable(null, stage, bet, FirstGameBet));
    }
}
