namespace Com.Ondrel.WebService.ScratchCard;

/// <summary>Silver tickets cost chips or adverts, gold ones money.</summary>
public enum ScratchTicketType
{
    TypeSilver = 1,
    TypeGold = 2,
}
