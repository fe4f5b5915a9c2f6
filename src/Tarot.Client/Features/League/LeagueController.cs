using Com.Ondrel.WebService;
using Com.Ondrel.WebService.League;
using GameLogic.Account;
using GameLogic.Game;

namespace GameLogic.League;

/// <summary>The screens' way into the league, and the boost that is offered before a game.</summary>
public sealed class LeagueController : GameDKController
{
    private int _refusedBoosts;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    public LeagueManager? Service => WSModule.Find<LeagueManager>();
    public bool Initialized => Service?.Initialized ?? false;
    public int RequiredGame => Service?.RequiredGame ?? 0;
    public IReadOnlyList<LeaguePlayerRank>? Divisions => Service?.Divisions;
    public IReadOnlyList<LeagueReward>? Rewards => Service?.Rewards;

    /// <summary>The player's own line of the division.</summary>
    public LeaguePlayerRank? Rank => Divisions?.FirstOrDefault(row => row.AccountId == AccountController.AccountId);

    /// <summary>The next game counts with a boost.</summary>
    public bool IsBoosted { get; private set; }

    public override void Initialize() => Listen<EndEventArgs>(ResetBoost);

    public IReadOnlyList<LeaguePlayerRank>? GetPlayerRanks(int offset, int limit) =>
        offset < 0 || limit < 0 ? null : Divisions?.Skip(offset).Take(limit).ToList();

    public string GetMedal(int tier) => Service?.GetMedal(tier)?.Image ?? "";

    public void LoadMedal(int accountId) => Service?.LoadPlayerMedal(accountId);

    public bool LoadMedal(int accountId, out string medal, out int tier, out int star)
    {
        (medal, tier, star) = ("", -1, -1);
        return Service is { } service && service.LoadMedal(accountId, out medal, out tier, out star);
    }

    /// <summary>Whether a boost is left, and the player has not refused too many; a negative limit means none.</summary>
    public bool CanBoost() =>
        Service?.Boost is { } boost
        && boost.Counter < boost.Charge
        && (boost.RejectLimit < 0 || _refusedBoosts < boost.RejectLimit);

    public void Boosted() => IsBoosted = true;

    public void CancelBoost() => _refusedBoosts++;

    public void Reload() => Service?.ReloadBoost();

    public void ResetBoost()
    {
        if (!IsBoosted)
            return;
        IsBoosted = false;
        Reload();
    }
}
