/*
 * Maps two pushes to the web-side piggy bank, one for an update and one for its being disabled;
 * neither reads the data, and other commands do nothing.
 */
using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.PiggyBank;

/// <summary>Follows the piggy bank.</summary>
public sealed class PiggyBankManager() : PushModule<WebService.PiggyBank.PiggyBankManager>(ModulePrefix.PiggyBank)
{
    protected override void OnPush(WebService.PiggyBank.PiggyBankManager piggyBank, int command, DataObject data)
    {
        switch (command)
        {
            case PiggyBankCommand.Updated:
                piggyBank.OnUpdate();
                break;
            case PiggyBankCommand.Disabled:
                piggyBank.Disabled();
                break;
        }
    }
}
