/*
 * Hands the integer under "a" of a Received push to the web service's gift manager and ignores
 * other commands.
 */
using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.Gift;

/// <summary>Announces a friend's gift.</summary>
public sealed class GiftManager() : PushModule<WebService.Gift.GiftManager>(ModulePrefix.Gift)
{
    protected override void OnPush(WebService.Gift.GiftManager gifts, int command, DataObject data)
    {
        if (command == GiftCommand.Received)
            gifts.ReceiveGift(data.GetInt("a"));
    }
}
