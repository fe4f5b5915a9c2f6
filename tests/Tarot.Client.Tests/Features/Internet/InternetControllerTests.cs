/*
 * Checks that five failed probes in a row report a lost connection once, and that the next success
 * reports its return once.
 */
using GameLogic.Internet;

namespace Tarot.Client.Tests.Features.Internet;

public class InternetControllerTests
{
    [Fact]
    public void The_fifth_failed_probe_in_a_row_means_offline_and_one_success_online()
    {
        using var client = new ClientHarness().Start(new InternetController());
        var lost = client.Record<DisconnectEventArgs>();
        var back = client.Record<ConnectEventArgs>();
        void Probe(int times, int status)
        {
            client.Server.On("ping.txt", HttpReply.Text("", status));
            var total = client.Server.RequestsTo("ping.txt").Length + times;
            client.Until(() => client.Server.RequestsTo("ping.txt").Length == total);
            // The request count rises before the answer is handled, so a few more steps let the
            // last result take effect.
            client.Step(5);
        }

        Probe(4, 503);
        Probe(1, 200);
        Probe(4, 503);
        // Eight failures so far, but the success between them restarted the count at four.
        Assert.Equal((0, 0), (lost.Count, back.Count));
        Probe(1, 503);
        Assert.Single(lost);
        Probe(1, 503);
        Probe(2, 200);
        Assert.Equal((1, 1), (lost.Count, back.Count));
    }
}
