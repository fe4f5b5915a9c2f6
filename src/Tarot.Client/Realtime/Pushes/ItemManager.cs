using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.Item;

/// <summary>Tells when the ruby shop is out of date.</summary>
public sealed class ItemManager() : PushModule<WebService.Item.ItemManager>(ModulePrefix.Item)
{
    protected override void OnPush(WebService.Item.ItemManager items, int command, DataObject data)
    {
        if (command == ItemCommand.Update)
            items.Update();
    }
}
