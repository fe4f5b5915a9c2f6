/*
 * Checks that the offline server answers through its static Instance while its scene lives, and
 * that destroying the scene clears it.
 */
using Com.Ondrel.ServerOffline;
using Com.Ondrel.ServerOffline.Tarot;
using GameLogic.GameBot.Model;

namespace Tarot.Client.Tests;

public sealed class TarotServerOfflineTests
{
    [Fact]
    public void The_server_of_the_scene_answers_in_wire_names_and_goes_with_its_scene()
    {
        using var stage = new TestStage();
        var server = new TarotServerOffline { Random = new Random(1) };
        var scene = stage.Show(server.Node);
        List<string> replies = [];
        server.ResponseHandler += (command, _) => replies.Add(command);

        server.StartGame(5);
        // If Instance were null this call would be skipped, and the missing second reply would
        // fail the check below.
        BaseServerOffline.Instance?.TakeResponse(TarotAction.Pass.ToRequest());

        Assert.Equal(["g.5", "g.5"], replies);
        Assert.All(Enumerable.Range(0, 5), seat => Assert.NotNull(server.GetAvatar(seat)));

        scene.Destroy();
        Assert.Null(BaseServerOffline.Instance);
    }
}
