using Com.Ondrel.WebService.Core;

namespace Com.Ondrel.Smartfox.Core;

/// <summary>A module that only passes the server's notifications on to the web-service module that owns the data.</summary>
public abstract class PushModule<TOwner>(string prefix) : SfsModule(prefix)
    where TOwner : class, IWSModule
{
    protected abstract void OnPush(TOwner owner, int command, DataObject data);

    protected sealed override void OnCommand(int command, DataObject data)
    {
        if (Web<TOwner>() is { } owner)
            OnPush(owner, command, data);
    }
}
