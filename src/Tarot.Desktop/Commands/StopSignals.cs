/*
 * Registers one handler for both signals as it is constructed, and calls the given action at each
 * signal until disposed.
 */
using System.Runtime.InteropServices;

namespace Tarot.Desktop;

/// <summary>Turns Ctrl+C and a request to terminate into an orderly stop.</summary>
internal sealed class StopSignals(Action stop) : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal =>
            PosixSignalRegistration.Create(
                signal,
                context =>
                {
                    // Without this the system's default would end the process before the loop
                    // could wind down.
                    context.Cancel = true;
                    stop();
                }
            )
        ),
    ];

    /// <summary>
    /// Gives the signals their default effect back, so that Ctrl+C ends the process again while a
    /// dialog holds the loop.
    /// </summary>
    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
