/*
 * Runs the backend's command-line tasks and returns zero as the exit code when they succeed. Serve
 * starts the backend, prints how to reach it and blocks until a stop signal sets its event, then
 * shuts the backend down. AddAccount reads a password from the console and creates one account.
 * Both wait synchronously on asynchronous calls, and failures pass to the caller as exceptions.
 */
using Tarot.Backend;

namespace Tarot.Desktop;

internal static class BackendCommands
{
    public static int Serve(BackendOptions options)
    {
        NativeHeap.GiveLargeBlocksBack();
        using var stopped = new ManualResetEventSlim();
        // Declared after the event, so it is disposed first and the event outlives the handler
        // that sets it.
        using var signals = new StopSignals(stopped.Set);
        var backend = LocalBackend.StartAsync(options).GetAwaiter().GetResult();
        Console.WriteLine($"listening on {backend.Url}");
        if (backend.CertificateFingerprint is { } fingerprint)
            Console.WriteLine(
                $"certificate fingerprint {fingerprint}; "
                    + $"play with tarot --server https://ADDRESS:{backend.Url.Port}/ --pin {fingerprint}"
            );
        stopped.Wait();
        // Waits for the shutdown to complete, since returning earlier could end the process in the
        // middle of it.
        backend.DisposeAsync().AsTask().Wait();
        return 0;
    }

    public static int AddAccount(BackendOptions options, string email)
    {
        var id = LocalBackend.AddAccountAsync(options, email, ReadPassword()).GetAwaiter().GetResult();
        Console.WriteLine($"account {id} added for {email}");
        return 0;
    }

    private static string ReadPassword()
    {
        // Single keys cannot be read from redirected input, so one line is taken instead; the end
        // of the input counts as an empty password.
        if (Console.IsInputRedirected)
            return Console.ReadLine() ?? "";
        // The prompt goes to the error stream, which keeps standard output for the result.
        Console.Error.Write("Password: ");
        var typed = "";
        for (
            var key = Console.ReadKey(intercept: true);
            key.Key != ConsoleKey.Enter;
            key = Console.ReadKey(intercept: true)
        )
            typed = key.Key == ConsoleKey.Backspace ? typed[..Math.Max(0, typed.Length - 1)] : typed + key.KeyChar;
        Console.Error.WriteLine();
        return typed;
    }
}
