using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Arena;
using GameLogic.Account;
using GameLogic.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>A line of an arena leaderboard.</summary>
public sealed class LeaderboardItem() : RankingItem(inChips: true, shortNames: true);

/// <summary>An arena leaderboard, from the module's cache or, later, from its event.</summary>
public abstract class LeaderboardPanel : BaseView
{
    protected ItemList<IRankingRow> ScrollView { get; } = RankingItem.List<LeaderboardItem>();

    /// <summary>Shows what the module holds; while it loads, the board keeps its rows and its event brings the list.</summary>
    public void Load(Func<IReadOnlyList<ArenaRank>?> ask)
    {
        if (ask() is { } ranks)
            UpdateData(ranks);
    }

    public virtual void UpdateData(IReadOnlyList<ArenaRank> ranks) => ScrollView.Show(ranks);

    protected override Node Build() => ScrollView;
}

/// <summary>The best players of a season.</summary>
public sealed class SeasonLeaderboardPanel : LeaderboardPanel;

/// <summary>The part of the leaderboard that the player is in.</summary>
public sealed class PlayerLeaderboardPanel : LeaderboardPanel
{
    [Inject]
    public AccountController AccountController { get; set; } = null!;

    public void Show()
    {
        AddEvent();
        Load(() => WSModule.Find<ArenaManager>()?.LoadLeaderboard());
    }

    public void Hide() => RemoveEvent();

    public override void UpdateData(IReadOnlyList<ArenaRank> ranks)
    {
        base.UpdateData(ranks);
        ScrollView.CenterOn(AccountController.AccountId);
    }

    protected override void OnAddEvent() => Listen<LoadLeaderboardCompleteEventArgs>(e => UpdateData(e.Ranks));
}
