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
        var isJackpot = data.ContainsKey("j");
        FireNow(HighRewardEventArgs.Create(data.GetInt("ac"), data.GetInt(isJackpot ? "j" : "r"), isJackpot));
    }
}
