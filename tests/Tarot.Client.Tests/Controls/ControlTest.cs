/*
 * Starts a client for each test, and fails the test at its end if the host has recorded errors.
 */
using Tarot.Engine;

namespace Tarot.Client.Tests.Controls;

/// <summary>A running client on whose stage a test puts its controls.</summary>
public abstract class ControlTest : IDisposable
{
    private readonly ClientHarness _client = new ClientHarness().Start();

    protected ClientHarness Client => _client;

    protected HeadlessHost Host => _client.Host;

    public void Dispose()
    {
        // Copied before the client is disposed, and asserted afterwards, so that a failure cannot
        // skip the disposal.
        var errors = Host.Errors.ToArray();
        _client.Dispose();
        Assert.Empty(errors);
    }

    protected T Show<T>(T control)
        where T : Component
    {
        Host.Stage.Root.AddChild(control);
        // One frame lets the control start before the test uses it.
        Host.Step();
        return control;
    }
}
