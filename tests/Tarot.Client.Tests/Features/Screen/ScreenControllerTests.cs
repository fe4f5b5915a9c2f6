/*
 * Checks that ScreenController announces full screen when it finds it already on, and afterwards
 * when it changes.
 */
using GameLogic.Screen;

namespace Tarot.Client.Tests.Features.Screen;

public sealed class ScreenControllerTests
{
    [Fact]
    public void A_window_already_in_full_screen_is_announced_at_once_and_each_change_once()
    {
        using var client = new ClientHarness();
        client.Host.Platform.FullScreen = true;
        client.Start(new ScreenController());
        var heard = client.Record((ChangeFullScreenStateEventArgs e) => e.IsFullScreen);

        // Three steps in the same state must give one event, so a repeat on each step would show
        // up as extra entries.
        client.Step(3);
        client.Host.Platform.FullScreen = false;
        client.Step(3);

        Assert.Equal([true, false], heard);
    }
}
