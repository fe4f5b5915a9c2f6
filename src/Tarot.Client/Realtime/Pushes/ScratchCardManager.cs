using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.WebService.ScratchCard;
using GameLogic.Arena;
using GameLogic.ScratchCard;

namespace Com.Ondrel.Smartfox.ScratchCard;

/// <summary>Follows the tickets on sale and those that the player bought.</summary>
public sealed class ScratchCardManager() : SfsModule(ModulePrefix.ScratchCard)
{
    private static WebService.ScratchCard.ScratchCardManager? Cards => Web<WebService.ScratchCard.ScratchCardManager>();

    protected override void OnCommand(int command, DataObject data)
    {
        switch (command)
        {
            case ScratchCardCommand.LoadNew:
                Use(
                    ScratchCardLoadNewMessage.Create(data),
                    offer => Cards?.GetSaleTicketInfo((ScratchTicketType)offer.Type)
                );
                break;
            case ScratchCardCommand.LoadBought:
                // The player is told of the tickets even when their records cannot be reloaded.
                Use(
                    ScratchCardLoadBoughtMessage.Create(data),
                    bought =>
                    {
                        Cards?.GetBoughtTickets((ScratchTicketType)bought.Type);
                        FireNow(RedeemScratchTicketEventArgs.Create((ScratchTicketType)bought.Type, bought.Quantity));
                    }
                );
                break;
        }
    }
}
