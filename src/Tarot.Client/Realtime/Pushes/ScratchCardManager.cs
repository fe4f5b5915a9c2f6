using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.WebService.ScratchCard;
using GameLogic.Arena;
using GameLogic.ScratchCard;

namespace Com.Ondrel.Smartfox.ScratchCard;

/// <summary>Follows the tickets on sale and those that the player bought.</summary>
public sealed class ScratchCardManager()
    : PushModule<WebService.ScratchCard.ScratchCardManager>(ModulePrefix.ScratchCard)
{
    protected override void OnPush(WebService.ScratchCard.ScratchCardManager cards, int command, DataObject data)
    {
        switch (command)
        {
            case ScratchCardCommand.LoadNew:
                cards.GetSaleTicketInfo(TypeOf(data));
                break;
            case ScratchCardCommand.LoadBought:
                cards.GetBoughtTickets(TypeOf(data));
                FireNow(RedeemScratchTicketEventArgs.Create(TypeOf(data), data.GetInt("q")));
                break;
        }
    }

    private static ScratchTicketType TypeOf(DataObject data) => (ScratchTicketType)data.GetInt("t");
}
