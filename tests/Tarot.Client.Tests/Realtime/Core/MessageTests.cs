/*
 * Checks that messages without parameters share one object that refuses changes, and that
 * releasing a message clears it.
 */
using Com.Ondrel.Smartfox;
using Tarot.Protocol;

namespace Tarot.Client.Tests.Realtime.Core;

public sealed class MessageTests
{
    [Fact]
    public void Messages_without_parameters_share_one_empty_object_that_nobody_can_write_into()
    {
        var (first, second) = (SFSSocketData.Create("g", 1), SFSSocketData.Create("ar", 12, null));

        Assert.Same(first.Params, second.Params);
        Assert.Throws<InvalidOperationException>(() => first.Params["x"] = 1);
        // Removing throws although the key is absent, so the refusal does not depend on the
        // content.
        Assert.Throws<InvalidOperationException>(() => second.Params.Remove("x"));
        Assert.Equal((second.Id - 1, "ar.12", 0), (first.Id, second.FullCommand, first.Params.Count));

        ReferencePool.Release(second);
        Assert.Equal((0, 0, null), (second.Id, second.Command, second.Prefix));
    }
}
