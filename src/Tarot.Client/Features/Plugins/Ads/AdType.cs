namespace GameLogic.Plugin.Ads;

/// <summary>The features that offer adverts.</summary>
public static class AdType
{
    public const string Default = nameof(Default);

    // An advert in exchange for a reward
    public const string DailyLogin = nameof(DailyLogin);
    public const string DailyLoginRescue = nameof(DailyLoginRescue);
    public const string Quest = nameof(Quest);
    public const string Duplicate = nameof(Duplicate);
    public const string LeagueBoost = nameof(LeagueBoost);
    public const string PiggyBank = nameof(PiggyBank);
    public const string PromotionProgress = nameof(PromotionProgress);
    public const string ScratchCard = nameof(ScratchCard);
    public const string Totem = nameof(Totem);

    // An advert between two screens
    public const string EndGame = nameof(EndGame);
    public const string Chat = nameof(Chat);
    public const string Avatar = nameof(Avatar);
}
