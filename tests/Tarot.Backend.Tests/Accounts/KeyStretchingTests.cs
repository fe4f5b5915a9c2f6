/*
 * Checks that password hashing runs no more jobs at once than its limit, here one. The first job
 * blocks on an event while a second is queued behind it.
 */
using Tarot.Backend.Accounts;

namespace Tarot.Backend.Tests.Accounts;

public sealed class KeyStretchingTests
{
    [Fact]
    public async Task No_more_passwords_are_hashed_at_once_than_the_lanes_allow()
    {
        using var stretching = new KeyStretching(
            new BackendOptions
            {
                DataFolder = "",
                AssetsFolder = "",
                Limits = new() { PasswordsHashedAtOnce = 1 },
            }
        );
        using var release = new ManualResetEventSlim();
        using var started = new ManualResetEventSlim();
        var first = stretching.RunAsync(() =>
        {
            started.Set();
            release.Wait();
            return 1;
        });
        // Without this wait the second job could take the lane first and finish at once.
        started.Wait();
        var second = stretching.RunAsync(() => 2);

        // The second waits for the lane however long the first takes.
        Assert.False(SpinWait.SpinUntil(() => second.IsCompleted, TimeSpan.FromMilliseconds(200)));
        // Must come before the awaits, since the first job blocks until it is set.
        release.Set();
        Assert.Equal((1, 2), (await first, await second));
    }
}
