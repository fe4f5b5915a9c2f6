/*
 * Translates credit pushes into calls on the web service's credit manager, which receives the
 * changes; nothing is stored here. Only the chip push has its payload read, for a value and the
 * type of earning.
 */
using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.WebService.Credit;

namespace Com.Ondrel.Smartfox.Credit;

/// <summary>Follows the player's chips, rubies and VIP status.</summary>
public sealed class CreditManager() : PushModule<WebService.Credit.CreditManager>(ModulePrefix.Credit)
{
    protected override void OnPush(WebService.Credit.CreditManager credits, int command, DataObject data)
    {
        switch (command)
        {
            case CreditCommand.UpdateChip:
                credits.UpdateCredit(data.GetInt("v"), (CreditEarnType)data.GetInt("t"));
                break;
            case CreditCommand.UpdateRuby:
                credits.RubyUpdated();
                break;
            case CreditCommand.UpdateVipStatus:
                // The argument is constant, so this push never passes false.
                credits.ChangeStatus(true);
                break;
        }
    }
}
