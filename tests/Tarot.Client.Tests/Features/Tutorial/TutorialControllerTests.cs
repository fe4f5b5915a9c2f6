/*
 * Checks where the tutorial controller takes its stage from: the server's answer to a status load,
 * events such as a finished game, and the tours kept in storage. Each test scripts an answer,
 * fires an event or stores a text, then reads the controller's state.
 */
using Com.Ondrel.Storage;
using GameLogic.Account;
using GameLogic.Authentication;
using GameLogic.Tutorial;
using GameLogic.Tutorial.Guide;
using Tarot.Client.Tests.WebService;

namespace Tarot.Client.Tests.Features.Tutorial;

public sealed class TutorialControllerTests : ModuleTests
{
    private TutorialController Tutorial => Client.Get<TutorialController>();

    protected override GameDKController[] CreateControllers() => [new AccountController(), new TutorialController()];

    private void Loads(int games)
    {
        // The answer has to be in place before the load asks for it.
        Server.Api("scenario", new { game = games });
        Do(Tutorial.LoadPlayerStatus);
    }

    [Fact]
    public void A_reload_only_raises_the_count_while_the_game_server_sets_it()
    {
        Assert.Equal(TutorialController.NoStage, Tutorial.Stage);
        Loads(3);
        // 2 is below the 3 already held, so it changes nothing, while the finished-game event
        // further down may lower the stage to 1.
        Loads(2);
        Assert.Equal(3, Tutorial.Stage);

        Client.Fire(CompleteGameEventArgs.Create(1));
        Assert.Equal(1, Tutorial.Stage);

        Loads(4);
        Assert.Equal((TutorialController.NoStage, false), (Tutorial.Stage, Tutorial.IsEligible));

        Client.Fire(LoadStatusCompleteEventArgs.Create(null));
        Assert.Null(Tutorial.Status);
    }

    [Fact]
    public void It_is_ready_after_three_seconds_without_a_profile_unless_the_player_has_left()
    {
        Server.Api("scenario", new { game = 0 });
        Client.Fire(AuthenticateSuccessEventArgs.Create());
        Client.Advance(2);
        Assert.False(Tutorial.IsReady);
        // 2 + 1.5 = 3.5 seconds, just past the wait.
        Client.Advance(1.5);
        Assert.True(Tutorial.IsReady);

        Client.Fire(AuthenticateSuccessEventArgs.Create());
        // The logout falls inside the new wait and has to cancel it, or the controller would be
        // ready again four seconds later.
        Client.Fire(LogoutCompleteEventArgs.Create());
        Client.Advance(4);
        Assert.False(Tutorial.IsReady);
    }

    [Fact]
    public void Locked_features_are_announced_once_in_five_seconds()
    {
        var toasts = Client.Record<SelectTutorialLockedFeatureEventArgs>();
        // The calls fall at 0, 1, 4 and 5.2 seconds. The first and last are announced, because the
        // five seconds run from the last announcement and not from the last call.
        foreach (var seconds in new[] { 1, 3, 1.2, 0 })
        {
            Tutorial.OnNotifyLockedFeature();
            Client.Advance(seconds);
        }
        Assert.Equal(2, toasts.Count);
    }

    /// <summary>
    /// The entry for account -1 is the one read and replaced, and account 12 keeps its own. Damaged
    /// text reads as -1 and is overwritten by the next save.
    /// </summary>
    [Theory]
    [InlineData(
        """{"array":[{"accountId":-1,"stage":1},{"accountId":12,"stage":3}]}""",
        1,
        """{"array":[{"accountId":12,"stage":3},{"accountId":-1,"stage":2}]}"""
    )]
    [InlineData("{damaged", -1, """{"array":[{"accountId":-1,"stage":2}]}""")]
    public void The_tours_seen_are_stored_for_each_account(string stored, int stage, string saved)
    {
        StorageManager.Save(StorageKey.TutorialStage, stored);
        // The stored text is written before the restart so that the new controller reads it.
        Restart();
        Assert.Equal(stage, Tutorial.GetCompleteStage());
        Tutorial.SetCompleteStage(2);
        Assert.Equal(saved, StorageManager.Load(StorageKey.TutorialStage));
    }
}
