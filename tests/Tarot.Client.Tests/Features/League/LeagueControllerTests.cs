/*
 * Checks CanBoost after one refusal against two limits: boosts used (counter against charge) and
 * refusals (against rejectLimit).
 */
using Com.Ondrel.WebService.League;
using GameLogic.League;
using Tarot.Client.Tests.WebService;

namespace Tarot.Client.Tests.Features.League;

public sealed class LeagueControllerTests : ModuleTests
{
    protected override GameDKController[] CreateControllers() => [new LeagueController()];

    /// <summary>
    /// One refusal is below a limit of 2 but reaches a limit of 1, and -1 means no limit. In the
    /// last row all 3 charges are used.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(0, 1, false)]
    [InlineData(0, -1, true)]
    [InlineData(3, -1, false)]
    public void After_one_refusal_a_boost_is_offered_within_both_limits(int counter, int rejectLimit, bool offered)
    {
        Server.Api(
            "league/account/boost",
            new
            {
                counter,
                charge = 3,
                rejectLimit,
                expireTime = int.MaxValue,
            }
        );
        Initialized<LeagueManager>();
        var league = Client.Get<LeagueController>();

        league.CancelBoost();

        Assert.Equal(offered, league.CanBoost());
    }
}
