/*
 * Shows one player's avatar, name, statistics and medals, together with the friend actions for
 * that player. Both UpdateData overloads go through Fill, which stores the account id and then
 * asks the child views and the managers for data. Names and statistics come back as events and are
 * shown only if they belong to the stored id. Hide clears the view and sets the id to Nobody, so
 * late answers match nothing. On the player's own profile the name can be edited and the avatar
 * shop opened.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Avatar;
using Com.Ondrel.WebService.Statistics;
using GameLogic;
using GameLogic.Account;
using GameLogic.Avatar;

namespace Com.Ondrel.View.Popup;

/// <summary>A player's face, name, record and medals, with what can be done about that player.</summary>
public sealed class ProfileTab : TabContent
{
    internal const string NotAvailable = "N/A";
    private const int Nobody = -1;

    private SocialAvatar _socialAvatar = null!;
    private EnhancedButton _avatarShopButton = null!;
    private SwitchItemProfile _playerName = null!;
    private Label _accountIdLabel = null!;
    private Label _gamePlayedStat = null!;
    private Label _winRateStat = null!;
    private LeagueStats _leagueMedal = null!;
    private ArenaMedalStat _arenaMedalStat = null!;
    private FriendAction[] _friendActions = [];
    private int _accountId = Nobody;
    private bool _isOwn;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    private static AvatarManager Avatars => WSModule.Find<AvatarManager>()!;

    /// <summary>
    /// The cast prevents integer division, which would turn 1 of 3 into 0 instead of "33%".
    /// MathF.Round takes halves to the even number, so 1 of 8, which is 12.5, reads "12%". The
    /// total must not be zero; OnLoadStats calls this only with games played.
    /// </summary>
    public static string PercentFormat(int number, int total) => $"{MathF.Round((float)number / total * 100)}%";

    /// <summary>Shows the player's own profile.</summary>
    public void UpdateData(int accountId, string playerName)
    {
        Fill(accountId, isOwn: true);
        // Must follow Fill, which empties the name through UpdateState.
        _playerName.Text = playerName;
    }

    /// <summary>Shows a profile as others see it.</summary>
    public void UpdateData(int accountId)
    {
        Fill(accountId, isOwn: false);
        // Fill has left the name blank; the profile events fill it through ShowName. The request
        // comes after Fill because ShowName compares the answer with the id stored there.
        AccountController.Service?.RequestProfile(accountId);
    }

    public override void Show()
    {
        base.Show();
        AnalyticsHelper.Instance.TrackOpenProfileScreen();
    }

    public override void Hide()
    {
        base.Hide();
        // From here on, answers for the account that was on show no longer match and cannot refill
        // the cleared fields.
        _accountId = Nobody;
        _gamePlayedStat.Text = _winRateStat.Text = "";
        _arenaMedalStat.Reset();
        // Besides clearing the medal, this makes the league view forget its account, so opening
        // the same profile again requests it afresh.
        _leagueMedal.Reset();
        _playerName.Reset();
        _socialAvatar.Reset();
        Array.ForEach(_friendActions, action => action.Reset());
    }

    protected override Node Build() =>
        Row(
                Space.Large,
                Centered(
                        Space.Large,
                        _socialAvatar = new SocialAvatar(420),
                        _avatarShopButton = PrimaryButton("PROFILE_AVATAR_SHOP", "hanger")
                            .Named("AvatarShop")
                            .OnClick(() => PopupController.ShowPopup(PopupName.AvatarShop)),
                        Column(
                            0,
                            [
                                .. _friendActions = [
                                    new AddFriendComponent(),
                                    new FriendRequestComponent(),
                                    new RemoveFriendComponent(),
                                ],
                            ]
                        )
                    )
                    .With(new Box { Gradient = (Palette.Felt, Palette.FeltShade), Radius = Corners.Tile })
                    .Wide(640),
                Column(
                        Space.Medium,
                        Column(
                            0,
                            _playerName = new SwitchItemProfile().Named("Name"),
                            _accountIdLabel = Caption().Left().Named("AccountId")
                        ),
                        Row(
                            Space.Medium,
                            Stat("cards", "PROFILE_GAMES_PLAYED", _gamePlayedStat = Title().Named("Games")),
                            Stat("trophy", "PROFILE_WIN_RATE", _winRateStat = Title().Named("WinRate"))
                        ),
                        Row(
                                Space.Medium,
                                Showcase("PROFILE_LEAGUE", _leagueMedal = new LeagueStats()),
                                Showcase("PROFILE_ARENA", _arenaMedalStat = new ArenaMedalStat())
                            )
                            .Arranged(Align.Start, Align.Stretch)
                            .Growing()
                    )
                    .Growing()
            )
            .Arranged(Align.Start, Align.Stretch);

    protected override void OnInit()
    {
        // These parts subscribe to their events in OnInit, so Init has to run before Fill makes
        // them request anything.
        BaseView[] parts = [_leagueMedal, _arenaMedalStat, .. _friendActions];
        Array.ForEach(parts, part => part.Init());
        _playerName.BeforeEditFieldHandler = CanEditName;
        // The result of Tell decides whether the name is accepted: on false, SwitchItemProfile
        // marks the error and keeps the editor open.
        _playerName.OnValidateHandler = name =>
            FormRules.Tell(FormRules.Length(FormRules.NameField, name, FormRules.ShortestName));
        // Runs when the field already shows the new name; OnNameRefused puts the old one back if
        // the change fails.
        _playerName.SubmitFieldHandler = name => AccountController.Service?.UpdateName(name);
    }

    protected override void OnAddEvent()
    {
        Listen<GameLogic.Statistics.LoadEventArgs>(OnLoadStats);
        Listen<LoadPlayerProfileCompleteEventArgs>(e => ShowName(e.AccountId, e.Name));
        Listen<LoadProfileCompleteEventArgs>(e => ShowName(e.AccountId, e.Name));
        // A rename concerns the player's own account, so its id is passed. If another player's
        // profile is open, ShowName ignores the event.
        Listen<NameUpdateCompleteEventArgs>(e => ShowName(AccountController.AccountId, e.Name));
        Listen<NameUpdateFailureEventArgs>(OnNameRefused);
        Listen<LoadSelfAvatarCompleteEventArgs>(OnAvatarChange);
    }

    /// <summary>
    /// The label passed in is the one kept in a field, so later changes to its text show inside the
    /// tile.
    /// </summary>
    private static Node Stat(string icon, string key, Label value) =>
        Row(Space.Medium, Emblem(icon, 120), Column(0, value.Left().Tall(84), Caption(key).Left()).Growing())
            .Padded(Space.Medium)
            .OnTile()
            .Growing();

    private static Node Showcase(string key, Node medals) =>
        Column(Space.Tiny, Strong(key), medals.Growing()).Padded(Space.Medium).OnWell().Growing();

    private void Fill(int accountId, bool isOwn)
    {
        (_accountId, _isOwn) = (accountId, isOwn);
        _socialAvatar.SetCacheAvatar(isOwn);
        _socialAvatar.Load(accountId);
        // Worked out only when a profile is filled: if the shop becomes initialized while the
        // profile is open, the button appears at the next fill.
        _avatarShopButton.Node.Active = isOwn && Avatars.InitializedShop;
        // Empties the name and closes an open editor as well, so nothing typed for the previous
        // profile carries over.
        _playerName.UpdateState(hideAllButton: !isOwn);
        _accountIdLabel.Localize("PROFILE_ACCOUNT_ID", ("ID", $"{accountId}"));
        // The id is stored at the top of this method, so events raised during any of these calls
        // already find it.
        _arenaMedalStat.GetMedal(accountId);
        _leagueMedal.GetMedal(accountId);
        WSModule.Find<StatisticsManager>()?.LoadStats(accountId);
        Array.ForEach(_friendActions, action => action.UpdateData(accountId));
    }

    private void OnLoadStats(GameLogic.Statistics.LoadEventArgs e)
    {
        if (e.AccountId != _accountId)
            return;
        _gamePlayedStat.Text = e.Game > 0 ? $"{e.Game}" : NotAvailable;
        // With 40 games and 10 wins this gives "25%". With 40 games and no wins it gives "N/A"
        // while the games still read "40"; the test on Game also keeps PercentFormat from dividing
        // by zero.
        _winRateStat.Text = e is { Game: > 0, Win: > 0 } ? PercentFormat(e.Win, e.Game) : NotAvailable;
    }

    private void ShowName(int accountId, string name)
    {
        if (accountId == _accountId)
            _playerName.Text = name;
    }

    private void OnNameRefused()
    {
        // SwitchItemProfile has already committed the typed name, so the name held by
        // AccountController is written back.
        ShowName(AccountController.AccountId, AccountController.Name);
        ErrorMessage.Instance?.AddMessage(Texts.Get("RENAME_REFUSED"));
    }

    private void OnAvatarChange()
    {
        // The event is about the player's own avatar, so another player's profile is left alone.
        if (_isOwn)
            _socialAvatar.Load(_accountId);
    }

    private bool CanEditName()
    {
        // Without an avatar the player gets the avatar popup instead of the name editor, because a
        // false result makes OnClickEdit stop.
        if (!Avatars.HasAvatar)
            PopupController.ShowPopup(PopupName.UpdateAvatar);
        return Avatars.HasAvatar;
    }
}
