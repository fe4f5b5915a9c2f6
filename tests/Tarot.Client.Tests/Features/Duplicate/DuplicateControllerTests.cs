/*
 * Checks what DuplicateController remembers across a restart and when it treats a tournament as
 * ending. The constructor sets up two tournaments of cycle 7 and enters only the first, so each
 * test starts from that state.
 */
using Com.Ondrel.WebService.Duplicate;
using GameLogic;
using GameLogic.Duplicate;
using Tarot.Client.Tests.WebService;

namespace Tarot.Client.Tests.Features.Duplicate;

public sealed class DuplicateControllerTests : ModuleTests
{
    public DuplicateControllerTests()
    {
        // 305 seconds is five more than the five-minute window, so the tournament starts just
        // outside it.
        var closeTime = Client.Clock.GetUtcNow().AddSeconds(305).ToUnixTimeMilliseconds();
        Server.Api(
            "duplicate/cycle",
            new[] { 1, 2 }.Select(id => new
            {
                duplicateItemId = id,
                duplicateCycleId = 7,
                closeTime,
            })
        );
        Server.Api("duplicate/account/1/status", new { playedGame = 1 });
        Server.Api("duplicate/account/2/status", code: 404);
        Do(Initialized<DuplicateManager>().GetAllTournaments);
        Do(() => Duplicate.Play(new(1, 7)));
    }

    private DuplicateController Duplicate => Client.Get<DuplicateController>();

    protected override GameDKController[] CreateControllers() =>
        [new AssetController(), new SceneController(), new PopupController(), new DuplicateController()];

    [Fact]
    public void The_device_remembers_only_the_tournaments_that_were_entered()
    {
        // Loading the account of tournament 2 gets a 404, and merely asking must not count as
        // entering.
        Do(() => Module<DuplicateManager>().LoadAccount(new(2, 7)));

        Restart();

        Assert.True(Duplicate.HasRegisterOnDevice(1, 7));
        Assert.False(Duplicate.HasRegisterOnDevice(2, 7));
    }

    [Fact]
    public void A_tournament_is_ending_for_its_last_five_minutes_and_warns_once()
    {
        var warnings = Client.Record((TournamentEndingWarningEventArgs e) => e.TournamentId);
        Assert.False(Duplicate.IsActiveEnding);

        // 295 seconds are left after this. Tournament 2 closes at the same moment but was not
        // entered, so only tournament 1 warns.
        Client.Advance(10);
        Assert.True(Duplicate.IsActiveEnding);
        Assert.Equal([new TournamentId(1, 7)], warnings);

        // Seven minutes go past the closing time, which ends the ending state too.
        Client.Clock.Advance(TimeSpan.FromMinutes(7));
        Assert.False(Duplicate.IsActiveEnding);
    }
}
