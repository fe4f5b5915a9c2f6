/*
 * Checks that the music switch sends a setting request only when its value changes, even though
 * the settings failed to load.
 */
using Com.Ondrel.WebService.Application;
using GameLogic.Audio;

namespace Tarot.Client.Tests.WebService.Application;

public sealed class ApplicationManagerTests : ModuleTests
{
    protected override GameDKController[] CreateControllers() => [new AudioController()];

    [Fact]
    public void A_switch_reaches_the_server_each_time_it_changes_even_before_the_settings_arrive()
    {
        Server.Api("setting", code: 400);
        var application = Initialized<ApplicationManager>();

        // Four calls give two requests: the first false sends 0, its repeat sends nothing, the
        // first true sends 1, and its repeat sends nothing.
        foreach (var enable in new[] { false, false, true, true })
            Do(() => application.UpdateMusic(enable));

        var sent = Server.RequestsTo("setting").Where(request => request.Method == "PUT");
        Assert.Equal(["0", "1"], sent.Select(request => request["music"]));
    }
}
