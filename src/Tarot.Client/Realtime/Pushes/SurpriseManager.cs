/*
 * Hands surprise pushes to two overloads of OnSend on the web-side manager.
 */
using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.Surprise;

/// <summary>Announces the surprises sent at the table.</summary>
public sealed class SurpriseManager() : PushModule<WebService.Surprise.SurpriseManager>(ModulePrefix.Surprise)
{
    protected override void OnPush(WebService.Surprise.SurpriseManager surprises, int command, DataObject data)
    {
        switch (command)
        {
            case SurpriseCommand.Send:
                // A push without "f" passes -1 in its place; "r" is handed on as read, so it can
                // be null.
                surprises.OnSend(data.GetInt("f", absent: -1), data.GetInt("i"), data.GetIntArray("r"));
                break;
            case SurpriseCommand.SendAll:
                surprises.OnSend(data.GetInt("i"));
                break;
        }
    }
}
