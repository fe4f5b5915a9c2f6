/*
 * Checks two duties of PromotionController against a scripted server: the two-minute ban on promo
 * codes and the claiming of a level's reward. The ban test moves the client's clock and records
 * the timer's events. The claim test serves one level, presses its button through
 * UpdateLevelOrClaimReward and counts the requests that reach the reward address.
 */
using Com.Ondrel.WebService.Promotion;
using GameLogic.Promotion;
using Tarot.Client.Tests.WebService;

namespace Tarot.Client.Tests.Features.Promotion;

public sealed class PromotionControllerTests : ModuleTests
{
    private PromotionController Controller => Client.Get<PromotionController>();

    protected override GameDKController[] CreateControllers() => [new PromotionController()];

    [Fact]
    public void A_promo_code_ban_lasts_two_minutes_and_survives_the_session()
    {
        var ticks = Client.Record((BanTimerTickEventArgs e) => e.RemainTime);
        var ends = Client.Record<BanTimeEndEventArgs>();

        Controller.StartPromoCodeBanTimer();
        // Disposes the web services in mid-ban to end the session; the timer must run on without
        // them.
        GlobalManager.wsManager.Dispose();
        Client.Advance(110);
        Assert.True(Controller.IsPromoCodeBanTimerOn);
        Client.Advance(20);

        Assert.False(Controller.IsPromoCodeBanTimerOn);
        // One tick a second, counting from 119 down to 0, makes 120 ticks. The ban is still on
        // after 110 seconds and over after 130.
        Assert.Equal(Enumerable.Range(0, 120).Reverse(), ticks);
        Assert.Single(ends);
    }

    [Theory]
    [InlineData(PromotionLevelType.Totem, 3, 1)]
    [InlineData(PromotionLevelType.WinGame, 2, 0)]
    public void The_button_of_a_level_claims_it_only_when_its_task_is_done(int type, int completionCounter, int claims)
    {
        Server.Api("progress", new { id = 7 });
        Server.Api(
            "progress/7/level",
            new[]
            {
                new
                {
                    progressId = 7,
                    level = 1,
                    type,
                    completionCounter,
                    quantity = 3,
                },
            }
        );
        // The reward address is served in both cases, so a wrong claim would be counted and not
        // lost as an unknown request.
        Server.Api("progress/7/level/reward");
        Initialized<PromotionManager>();

        Controller.UpdateLevelOrClaimReward();
        Settle();

        // With 3 of 3 done the button claims once; with 2 of 3 it must send no claim.
        Assert.Equal(claims, Server.RequestsTo("progress/7/level/reward").Length);
    }
}
