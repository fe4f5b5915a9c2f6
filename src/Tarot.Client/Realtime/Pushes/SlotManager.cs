/*
 * Turns a jackpot or high-reward push into one kind of event.
 */
using Com.Ondrel.Smartfox.Core;
using GameLogic.Slot;

namespace Com.Ondrel.Smartfox.Slot;

/// <summary>Announces the big wins at the slot machine.</summary>
public sealed class SlotManager() : SfsModule(ModulePrefix.Slot)
{
    protected override void OnCommand(int command, DataObject data)
    {
        if (command is not (SlotCommand.Jackpot or SlotCommand.HighReward))
            return;
        // The key "j" in the data, not the command, decides whether the win counts as a jackpot.
        Use(
            SlotRewardMessage.Parse(data),
            win => FireNow(HighRewardEventArgs.Create(win.AccountId, win.Reward, win.IsJackpot))
        );
    }
}
