/*
 * Shows a localized popup when the ExitMaintenance command arrives and ignores every other
 * command; the payload is not read.
 */
using Com.Ondrel.Smartfox.Core;
using GameLogic;

namespace Com.Ondrel.Smartfox.Application;

/// <summary>Tells the player that a maintenance is over.</summary>
public sealed class ApplicationManager() : SfsModule(ModulePrefix.Application)
{
    [Inject]
    public PopupController PopupController { get; set; } = null!;

    protected override void OnCommand(int command, DataObject data)
    {
        if (command == ApplicationCommand.ExitMaintenance)
            PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_SYSTEM_EXIT_MAINTENANCE");
    }
}
