namespace Com.Ondrel.WebService.Promotion;

/// <summary>Where an offer is shown.</summary>
public static class DisplayType
{
    public const int Shop = 0;
    public const int Popup = 1;
    public const int Event = 2;
    public const int Progressive = 3;
}

/// <summary>How far a level of the progressive promotion has come.</summary>
public static class ProgressLevelStatus
{
    public const int None = 0;
    public const int Accepted = 1;
    public const int Rewarded = 2;
}

/// <summary>The task of a level of the progressive promotion.</summary>
public static class PromotionLevelType
{
    /// <summary>Watching adverts.</summary>
    public const int Totem = 1;
    public const int CompleteGame = 2;
    public const int WinGame = 3;

    /// <summary>Buying a package.</summary>
    public const int Promotion = 4;
    public const int ArenaComplete = 5;
    public const int ArenaWin = 6;
    public const int SlotComplete = 7;
    public const int SlotWin = 8;
    public const int Challenge = 9;
    public const int ScratchCardComplete = 10;
    public const int ScratchCardWin = 11;
    public const int DuplicateComplete = 12;

    /// <summary>The type's name in analytics; empty for those that are not reported.</summary>
    public static string GetTypeName(int type) =>
        type switch
        {
            Totem => "totem",
            CompleteGame => "complete_game",
            WinGame => "win_game",
            Promotion => "promotion_purchase",
            ArenaComplete => "complete_arena",
            ArenaWin => "win_arena",
            SlotComplete => "complete_slot",
            SlotWin => "win_slot",
            Challenge => "challenge",
            _ => "",
        };
}
