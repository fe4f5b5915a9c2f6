/*
 * Checks which quests QuestController.Filter lists and in what order, using records built from
 * JSON.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Quest;
using GameLogic.Quest;
using QuestRecord = Com.Ondrel.WebService.Quest.Quest;

namespace Tarot.Client.Tests.Features.Quest;

public sealed class QuestControllerTests
{
    private static QuestRecord Quest(int id, int gameType, int game, int requiredGame, bool hasRewarded = false) =>
        new(
            JsonData.From(
                new
                {
                    id,
                    gameType,
                    game,
                    requiredGame,
                    hasRewarded,
                }
            )
        );

    [Fact]
    public void The_list_holds_the_nearest_open_quest_of_each_kind_with_the_most_advanced_first()
    {
        QuestRecord[] quests =
        [
            Quest(1, 0, 3, 5),
            Quest(2, 0, 1, 2),
            Quest(3, 1, 4, 9),
            Quest(4, 2, 9, 9, hasRewarded: true),
            Quest(5, 3, 1, 7),
        ];

        // Quest 2 lacks one game and quest 1 lacks two, so 2 stands for kind 0 although 3 of 5 is
        // the larger share. Quest 4 is already rewarded and drops out. The order goes by games
        // played: 4 of 9 comes before 1 of 2.
        Assert.Equal([3, 2, 5], QuestController.Filter(quests, QuestItemDisplayType.Normal).Select(quest => quest.Id));
    }
}
