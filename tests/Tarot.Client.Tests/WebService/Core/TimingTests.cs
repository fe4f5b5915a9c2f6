/*
 * Runs the countdown and the id batcher on the harness clock: a test starts one, moves time on
 * with Advance, and compares what the callbacks put in a list.
 */
using Com.Ondrel.WebService;

namespace Tarot.Client.Tests.WebService.Core;

public sealed class TimingTests : IDisposable
{
    private readonly ClientHarness _client = new ClientHarness().Start();

    public void Dispose() => _client.Dispose();

    [Fact]
    public void A_countdown_shows_zero_once_and_then_ends()
    {
        List<string> heard = [];
        new Countdown(seconds => heard.Add($"{seconds}"), () => heard.Add("end")).Start(3);

        // Ten seconds outlast the count of three, so a repeated zero or end would show.
        _client.Advance(10);

        Assert.Equal(["2", "1", "0", "end"], heard);
    }

    [Fact]
    public void Ids_leave_once_each_in_batches_of_twenty()
    {
        List<int[]> batches = [];
        var batcher = new IdBatcher(TimeSpan.FromSeconds(1), batches.Add);
        batcher.Start();
        // Id 1 goes in twice, yet only 25 ids leave, as 20 and then 5.
        foreach (var id in Enumerable.Range(1, 25).Append(1))
            batcher.Add(id);

        _client.Advance(5);

        Assert.Equal(
            [
                [.. Enumerable.Range(1, 20)],
                [21, 22, 23, 24, 25],
            ],
            batches
        );
    }
}
