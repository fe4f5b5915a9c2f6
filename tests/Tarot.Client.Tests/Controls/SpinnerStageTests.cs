/*
 * Checks that LoadingIconManager, which is called statically and so spans harnesses, does not give
 * a spinner from a finished stage to a new one.
 */
using Com.Ondrel.View.Component;
using Tarot.Engine;
using Tarot.Testing;

namespace Tarot.Client.Tests.Controls;

public sealed class SpinnerStageTests
{
    [Fact]
    public void A_spinner_taken_off_on_one_stage_is_never_handed_to_the_next()
    {
        LoadingIcon first;
        using (var client = new ClientHarness().Start())
        {
            var parent = Shown(client);
            first = LoadingIconManager.Create(parent)!;
            // Taking the spinner off before its stage ends is the case that could leave it behind
            // for reuse.
            LoadingIconManager.Dispose(parent);
        }

        using var next = new ClientHarness().Start();
        Assert.NotSame(first, LoadingIconManager.Create(Shown(next)));
    }

    private static Node Shown(ClientHarness client)
    {
        var node = new Label().Sized(100, 40).Node;
        client.Host.Stage.Root.AddChild(node);
        client.Host.Step();
        return node;
    }
}
