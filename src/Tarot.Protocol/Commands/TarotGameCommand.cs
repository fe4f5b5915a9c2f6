/*
 * Numbers the tarot commands from 100 upwards. They share ModulePrefix.Game with GameCommand,
 * whose numbers end at 25, so a number added to either class must be free in both;
 * TarotAddDiscard, for example, is "g.106".
 */
namespace Tarot.Protocol;

/// <summary>The command numbers that tarot adds to the game module.</summary>
public static class TarotGameCommand
{
    public const int TarotBidSelecting = 100;
    public const int TarotBidSelection = 101;
    public const int TarotBidEnd = 102;
    public const int TarotDogSelecting = 103;
    public const int TarotPoigneeActive = 104;
    public const int TarotTrickEnd = 105;
    public const int TarotAddDiscard = 106;
    public const int TarotRemoveDiscard = 107;
    public const int TarotShowDog = 108;
    public const int TarotShowPartnerCard = 109;
    public const int TarotChoosePartner = 110;
    public const int TarotRevealPartner = 111;
    public const int TarotRedeal = 112;
}
