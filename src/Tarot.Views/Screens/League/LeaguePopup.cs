/*
 * Shows the player's medal, tier, rank, points and rubies beside three tabs for ranking, rules and
 * shop. Build creates the labels; OnShow fills them from the controllers and asks for a fresh ruby
 * balance. While events are attached, league and credit events rewrite the parts they concern. The
 * end of a cycle blanks rank and points until a leaderboard load brings new ones.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Credit;
using GameLogic.Account;
using GameLogic.Credit;
using GameLogic.League;

namespace Com.Ondrel.View.Popup.League;

/// <summary>The player's standing in the league, beside the ranking, the rules and the ruby shop.</summary>
public sealed class LeaguePopup : ThemedPopup
{
    private const float MedalSize = 340;

    private Label _rankLabel = null!;
    private Label _pointLabel = null!;
    private Label _rubyLabel = null!;
    private Label _tierNameLabel = null!;
    private TabGroup _tabGroup = null!;
    private Component.LeagueMedalWidget _medal = null!;
    private LeagueCountdown _countDown = null!;

    public override PopupName Name => PopupName.League;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    [Inject]
    public LeagueController LeagueController { get; set; } = null!;

    /// <summary>
    /// Tiers count from 1; zero or less means no tier yet and gives the TBD text. RankList uses the
    /// same names for its bands.
    /// </summary>
    internal static string TierName(int tier) => Texts.Get(tier > 0 ? $"LEAGUE_TIER_{tier}" : "TBD");

    protected override Node Build() =>
        Dialog(
            "LEAGUE_TITLE",
            DialogSize.Full,
            Row(
                    Space.Large,
                    Standing().Named("Standing").Wide(580),
                    Column(
                            Space.Medium,
                            _tabGroup = TabBar(
                                Tab("RANKING_TAB", "podium").Named("RankingTab"),
                                Tab("RULES_TAB", "book").Named("RulesTab"),
                                Tab("LEAGUE_SHOP_TAB", "gem").Named("StoreTab")
                            ),
                            TabPages(_tabGroup, new RankTab(), new RuleTab(), new ShopTab())
                        )
                        .Growing()
                )
                .Arranged(Align.Start, Align.Stretch)
        );

    /// <summary>
    /// The countdown attaches its own listener when initialized, so without this call its label
    /// would stay empty.
    /// </summary>
    protected override void OnInit() => _countDown.Init();

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        // This event carries the new balance. The change event below leads to a load instead.
        Listen<UpdateRubyEventArgs>(e => _rubyLabel.Text = Texts.Number(e.Ruby));
        Listen<ChangeRubyEventArgs>(LoadRuby);
        Listen<LoadSelfRewardEventArgs>(UpdateMedal);
        Listen<LoadLeaderboardEventArgs>(UpdateRank);
        Listen<EndCycleEventArgs>(OnEndCycle);
        Listen<LoadMedalCompleteEventArgs>(OnLoadMedal);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Without a tab in the arguments the ranking opens, as the first tab.
        _tabGroup.Index = Args.TabIndex ?? 0;
        UpdateMedal();
        UpdateRank();
        // The label already shows the balance known to the credit controller; this asks for a
        // newer one.
        LoadRuby();
    }

    protected override void OnHideComplete() => _tabGroup.Reset();

    /// <summary>
    /// Does nothing when the credit module cannot be found.
    /// </summary>
    private static void LoadRuby() => WSModule.Find<CreditManager>()?.LoadRuby();

    private Node Standing() =>
        Column(
                Space.Medium,
                Radiant(_medal = new(MedalSize), MedalSize + Space.Huge),
                _tierNameLabel = Title().Named("Tier"),
                Spacer(),
                Figure("RANKING_RANK", _rankLabel = Heading().Named("Position")),
                Divider(),
                Figure("LEAGUE_POINTS", _pointLabel = Heading().Named("Points")),
                Divider(),
                Figure("LEAGUE_RUBIES", Rubies(_rubyLabel = Heading().Named("Rubies"))),
                Divider(),
                Figure("RANKING_ENDS_IN", _countDown = new())
            )
            .Padded(Space.Large)
            .OnBanner(Palette.Raised);

    private void UpdateMedal()
    {
        var accountId = AccountController.AccountId;
        // Clears the former medal before the account's medal is requested, so that it does not
        // linger.
        _medal.Reset();
        _medal.UpdateData(accountId);
        // Just the tier is needed here, for the name; the widget gets its own data from the
        // account id. A medal that loads later corrects the name through OnLoadMedal.
        LeagueController.LoadMedal(accountId, out _, out var tier, out _);
        _tierNameLabel.Text = TierName(tier);
    }

    private void UpdateRank()
    {
        // A player without a rank has null here and sees TBD for both rank and points. The ruby
        // balance does not depend on it.
        var own = LeagueController.Rank;
        _rankLabel.Text = own is null ? Texts.Get("TBD") : $"#{own.Position}";
        _pointLabel.Text = own is null ? Texts.Get("TBD") : $"{own.Point}";
        _rubyLabel.Text = Texts.Number(CreditController.Ruby);
    }

    /// <summary>
    /// The old cycle's rank and points no longer hold. UpdateRank replaces the TBD texts at the
    /// next leaderboard event.
    /// </summary>
    private void OnEndCycle()
    {
        UpdateMedal();
        _rankLabel.Text = _pointLabel.Text = Texts.Get("TBD");
    }

    private void OnLoadMedal(LoadMedalCompleteEventArgs e)
    {
        // Medals of other players raise this event too, and must not rename the player's own tier.
        if (e.AccountId == AccountController.AccountId)
            _tierNameLabel.Text = TierName(e.Tier);
    }
}
