/*
 * Checks that disposing ChatManager clears the mute loaded for one account, so that it cannot
 * carry over to the next.
 */
using Com.Ondrel.WebService.Chat;

namespace Tarot.Client.Tests.WebService.Chat;

public sealed class ChatManagerTests : ModuleTests
{
    [Fact]
    public void A_mute_does_not_pass_to_the_next_account()
    {
        Server.Api("chat/account", new { isMuted = true });
        var chat = Initialized<ChatManager>();
        Assert.True(chat.IsMuted);

        chat.Dispose();

        Assert.False(chat.IsMuted);
    }
}
