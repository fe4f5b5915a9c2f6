/*
 * Checks which text key PromotionProgressLevel.ButtonKeyOf picks for a ladder level's button,
 * given the level's type, counter and status. Each row becomes a PromotionLevel built from JSON
 * data, with no game started.
 */
using Com.Ondrel.View.Popup.Promotion;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Promotion;

namespace Tarot.Journeys.Shop;

public sealed class LadderLabelTests
{
    /// <summary>
    /// The quantity is fixed at 5, so the scratch card row at 5 is complete and can be claimed,
    /// while the arena row at 2 is in progress. A challenge not yet accepted still offers its start
    /// at 5, and an accepted one is in progress at 0.
    /// </summary>
    [Theory]
    [InlineData(PromotionLevelType.Totem, 0, ProgressLevelStatus.None, "LEVEL_ADS_START_LABEL")]
    [InlineData(PromotionLevelType.ArenaWin, 2, ProgressLevelStatus.None, "LEVEL_WIN_IN_PROGRESS_LABEL")]
    [InlineData(PromotionLevelType.ScratchCardWin, 5, ProgressLevelStatus.None, "LEVEL_CLAIM_LABEL")]
    [InlineData(PromotionLevelType.Challenge, 5, ProgressLevelStatus.None, "LEVEL_CHALLENGE_START_LABEL")]
    [InlineData(PromotionLevelType.Challenge, 0, ProgressLevelStatus.Accepted, "LEVEL_CHALLENGE_IN_PROGRESS_LABEL")]
    [InlineData(PromotionLevelType.Promotion, 5, ProgressLevelStatus.None, "")]
    public void A_level_is_worded_by_its_counter_and_a_challenge_first_by_its_status(
        int type,
        int completionCounter,
        int status,
        string key
    )
    {
        // The member names become the JSON keys, so renaming a parameter here changes the data the
        // level reads.
        var level = new PromotionLevel(
            JsonData.From(
                new
                {
                    type,
                    completionCounter,
                    status,
                    quantity = 5,
                }
            )
        );

        Assert.Equal(key, PromotionProgressLevel.ButtonKeyOf(level));
    }
}
