/*
 * Withdraws a variant from the web service's GameManager and then tells subscribers which one
 * went; other commands are ignored.
 */
using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.Smartfox.GameVariant;

public sealed record VariantRemoveMessage(int VariantId);

/// <summary>Removes a variant that the server has withdrawn.</summary>
public sealed class GameVariantManager() : PushModule<GameManager>(ModulePrefix.GameVariant)
{
    public event EventHandler<VariantRemoveMessage>? RemoveVariantHandler;

    protected override void OnPush(GameManager games, int command, DataObject data)
    {
        if (command != GameVariantCommand.RemoveVariant)
            return;
        var message = new VariantRemoveMessage(data.GetByte("v"));
        // Removed before the event is raised, so handlers run after the GameManager has been told.
        games.RemoveVariant(message.VariantId);
        RemoveVariantHandler?.Invoke(this, message);
    }
}
