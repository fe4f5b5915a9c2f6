namespace Tarot.Backend.Accounts;

/// <summary>
/// Hashes passwords a few at a time, off the loop and the threads that serve requests, so that many logins at once
/// make only each other wait.
/// </summary>
public sealed class KeyStretching(BackendOptions options) : IDisposable
{
    private readonly SemaphoreSlim _lanes = new(options.Limits.PasswordsHashedAtOnce);

    public async Task<T> RunAsync<T>(Func<T> hash)
    {
        await _lanes.WaitAsync().ConfigureAwait(false);
        try
        {
            return await Task
                .Factory.StartNew(hash, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
                .ConfigureAwait(false);
        }
        finally
        {
            _lanes.Release();
        }
    }

    public void Dispose() => _lanes.Dispose();
}
