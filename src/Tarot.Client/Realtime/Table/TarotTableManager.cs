using System.Globalization;
using Com.Ondrel.Smartfox.Game.Tarot;
using TarotGameBet = Com.Ondrel.Tarot.WebService.Game.TarotGameBet;

namespace Com.Ondrel.Smartfox.Table.Tarot;

/// <summary>A tarot table: its number of seats, their places on screen and what its winners earn.</summary>
public sealed class TarotTableManager : TableManager
{
    // The five places around the table; the first is the player's.
    public const int FIRST_GROUP = 0;
    public const int SECOND_GROUP = 1;
    public const int THIRD_GROUP = 2;
    public const int FOURTH_GROUP = 3;
    public const int FIFTH_GROUP = 4;

    /// <summary>The separator of a bet's older credit strings, which are no longer read.</summary>
    public const char SEPARATOR = '-';

    // The parts of a credit string such as "100,50,20,10,0;3": the credits by rank, then the rounds, which are not read.
    public const int CREDIT_INDEX = 0;
    public const int ROUND_INDEX = 1;

    private const int WinnerRanks = 5;

    public static IReadOnlyList<int> FIVE_PLAYER_GROUP_INDICES { get; } =
    [FIRST_GROUP, SECOND_GROUP, THIRD_GROUP, FOURTH_GROUP, FIFTH_GROUP];
    public static IReadOnlyList<int> FOUR_PLAYER_GROUP_INDICES { get; } =
    [FIRST_GROUP, SECOND_GROUP, THIRD_GROUP, FIFTH_GROUP];
    public static IReadOnlyList<int> THREE_PLAYER_GROUP_INDICES { get; } = [FIRST_GROUP, THIRD_GROUP, FIFTH_GROUP];

    /// <summary>The rounds in a game at this bet.</summary>
    public int Round { get; private set; }

    public int CurrentPlayerCount { get; set; }
    public int MaxPlayer => Variant == (int)TarotGameVariant.Any ? (int)TarotGameVariant.Five : Variant;
    public IReadOnlyList<int> GROUP_INDICES => GetIndices(Variant);

    /// <summary>The place on screen of each entry of the game module's seat list.</summary>
    public static IReadOnlyList<int> GetIndices(int variant) =>
        (TarotGameVariant)variant switch
        {
            TarotGameVariant.Three => THREE_PLAYER_GROUP_INDICES,
            TarotGameVariant.Four => FOUR_PLAYER_GROUP_INDICES,
            _ => FIVE_PLAYER_GROUP_INDICES,
        };

    public void JoinOfflineMode(int variant)
    {
        Variant = variant;
        JoinOfflineMode();
    }

    protected override void InitializePlayerData(int betId) => AdoptBet();

    protected override void OnHandleJoinTable(DataObject data)
    {
        BetId = data.GetInt("bi");
        if (AdoptBet() is not { } bet)
            return;
        CreditForWinner = ParseCredits(data.GetString("c") ?? "", data.GetFloat("r"));
        Round = bet.Round;
        CurrentPlayerCount = MaxPlayer;
    }

    private TarotGameBet? AdoptBet()
    {
        if (Web<WebService.Game.GameManager>()?.GetBet(BetId) is not TarotGameBet bet)
            return null;
        Variant = bet.VariantId;
        CreditForJoin = bet.Cost;
        Type = bet.Type;
        Sibling<TarotGameManager>().SetMaxPlayer(MaxPlayer);
        return bet;
    }

    private static int[] ParseCredits(string text, float ratio)
    {
        var credits = new int[WinnerRanks];
        foreach (var (rank, amount) in text.Split(';')[CREDIT_INDEX].Split(',').Take(WinnerRanks).Index())
            if (int.TryParse(amount, CultureInfo.InvariantCulture, out var credit))
                credits[rank] = (int)(credit * ratio);
        return credits;
    }
}
