/*
 * Has the web-side inbox reload when a message is received; the push's own data is not read, and
 * other commands do nothing.
 */
using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.Message;

/// <summary>Reloads the inbox when a message arrives.</summary>
public sealed class MessageManager() : PushModule<WebService.Message.MessageManager>(ModulePrefix.Message)
{
    protected override void OnPush(WebService.Message.MessageManager inbox, int command, DataObject data)
    {
        if (command == MessageCommand.ReceivedMessage)
            inbox.ReloadMessage();
    }
}
