using System.Globalization;
using GameLogic.Game;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Game;

/// <summary>The table catalogue: variants, bets, suggested bets and the player's penalty, kept current by the realtime server.</summary>
public abstract class GameManager : WSModule
{
    private const string WinnerTakesAll = "100;0";

    // Kept in arrival order: the practice game's bet is the last of its kind in catalogue order.
    private readonly OrderedDictionary<int, GameBet> _bets = [];
    private List<BetRange> _betRange = [];
    private List<GameVariant> _variants = [];

    [Inject]
    public IGameService Service { get; set; } = null!;

    public abstract int[] VariantIds { get; }
    public List<GameVariant> Variants => [.. _variants];
    public int PenaltyGame { get; private set; }
    public int PlayedGame { get; private set; }
    public bool IsPenalty => PlayedGame < PenaltyGame;

    /// <summary>The cost of the bet suggested for a balance; -1 when none is.</summary>
    public int GetDefaultBet(int chip) => _betRange.Find(range => range.Contains(chip))?.Bet ?? -1;

    public bool HasVariant(int variantId) => _variants.Exists(variant => variant.Id == variantId);

    public string GetVariantName(int betId) =>
        _variants.Find(variant => variant.Id == GetBet(betId)?.VariantId)?.Name ?? "";

    public IReadOnlyDictionary<int, GameBet> GetAllBets() => _bets;

    /// <summary>A variant's bets, cheapest first.</summary>
    public List<GameBet> GetGameBet(int variantId) =>
        [.. _bets.Values.Where(bet => bet.VariantId == variantId).OrderBy(bet => bet.Cost)];

    public GameBet? GetBet(int betId) => _bets.GetValueOrDefault(betId);

    public float GetPot(int betId) =>
        GetBet(betId) is { } bet ? bet.TablePotPercent / 100f * (bet.Cost * bet.NumOfPlayer) : 0;

    /// <summary>The prize of each finishing rank, first place first; none for an unknown bet.</summary>
    public int[]? GetPrize(int betId)
    {
        if (GetBet(betId) is not { } bet)
            return null;

        var shares = (bet.TableCreditRatio is { Length: > 0 } ratio ? ratio : WinnerTakesAll).Split(';');
        var pot = GetPot(betId);
        return
        [
            .. Enumerable
                .Range(0, bet.NumOfPlayer)
                .Select(rank =>
                    int.TryParse(shares.ElementAtOrDefault(rank), CultureInfo.InvariantCulture, out var percent)
                        ? (int)(pot * percent / 100f)
                        : 0
                ),
        ];
    }

    /// <summary>Adds a bet, or replaces the one with its id.</summary>
    public void AddBet(JsonData data)
    {
        var bet = CreateBet(data);
        _bets[bet.Id] = bet;
        Raise(AddBetEventArgs.Create());
    }

    public void UpdateBet(int betId, int lockType, long fromTime, long toTime, bool playable, bool allowInvitation)
    {
        if (GetBet(betId) is not { } bet)
            return;
        bet.UpdateBet(lockType, fromTime, toTime, playable, allowInvitation);
        Raise(UpdateBetEventArgs.Create(betId));
    }

    public void RemoveBet(int id)
    {
        _bets.Remove(id);
        Raise(RemoveBetEventArgs.Create(id));
    }

    /// <summary>The variant's bets stay known, for the tables that still use them.</summary>
    public void RemoveVariant(int variantId) => _variants.RemoveAll(variant => variant.Id == variantId);

    public void UpdatePenalty(int penaltyGame) => SetPenalty(penaltyGame, 0);

    public void UpdatePlayedGame() => SetPenalty(PenaltyGame, PlayedGame + 1);

    protected abstract GameBet CreateBet(JsonData data);

    /// <summary>Asks for the bets; a failed request gives none.</summary>
    protected abstract void LoadBets(Action<IEnumerable<GameBet>> onLoad);

    protected override void OnInitialize()
    {
        Service.LoadVariant(OnLoadVariant);
        Service.LoadBetRange(response => _betRange = (response.Data as BetRangeList)?.Bets ?? _betRange);
        Service.LoadReport(OnLoadReport);
    }

    protected override void OnDispose()
    {
        PenaltyGame = PlayedGame = 0;
        _variants.Clear();
        _bets.Clear();
    }

    private void OnLoadVariant(Response response)
    {
        if (response.Data is not GameVariantList list)
        {
            // Start-up waits for the bets' event, even when there are none.
            OnLoadBet([]);
            return;
        }

        _variants = list.Variants;
        _bets.Clear();
        LoadBets(OnLoadBet);
    }

    private void OnLoadBet(IEnumerable<GameBet> bets)
    {
        foreach (var bet in bets)
            _bets[bet.Id] = bet;
        Raise(LoadBetEventArgs.Create());
    }

    private void OnLoadReport(Response response)
    {
        var report = response.Data as GameReport;
        SetPenalty(report?.PenaltyGame ?? 0, report?.PlayedGame ?? 0);
    }

    private void SetPenalty(int penaltyGame, int playedGame)
    {
        (PenaltyGame, PlayedGame) = (penaltyGame, playedGame);
        Raise(UpdatePenaltyEventArgs.Create(IsPenalty, PenaltyGame, PlayedGame));
    }
}

/// <summary>The table catalogue of a game whose bets are <typeparamref name="T"/>.</summary>
public abstract class GameManager<T> : GameManager
    where T : GameBet, new()
{
    // The service cannot know the kind of bet, so the catalogue registers the list's factory itself.
    protected GameManager() => ResponseParser.RegisterArray(GameBetList<T>.Create);

    protected override GameBet CreateBet(JsonData data) => GameBet.Create<T>(data);

    protected override void LoadBets(Action<IEnumerable<GameBet>> onLoad) =>
        Service.LoadBets<T>(response => onLoad((response.Data as GameBetList<T>)?.Bets ?? []));
}
