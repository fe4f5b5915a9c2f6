/*
 * Gathers what a round leaves behind and writes it into the score sheet's columns. Bidding and
 * partner events keep the current sides up to date; the end of a round copies them, with the
 * contract and the message, into separate fields that Fill reads. The sheet can so go on showing
 * the finished round while the next one is being bid. Show does nothing until a round has ended,
 * and the end of the game drops the record again.
 */
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.View.InGame.Tarot.Notepad;
using Tarot.Protocol;

namespace Com.Ondrel.View.InGame.Tarot.RoundEndPopup;

/// <summary>The score sheet of the last round. It opens only from its button.</summary>
public sealed partial class TarotRoundEndPopup : EndRoundPanel
{
    /// <summary>
    /// Stands both for a missing player id and for a variant that is not known yet.
    /// </summary>
    private const int Nobody = -1;
    private const int FivePlayers = 5;
    private const int PartnerAvatarIndex = 1;
    private const float FadeSeconds = 0.5f;

    private Sides _sides = Sides.Unknown;
    private Sides _lastRoundSides = Sides.Unknown;
    private TarotBidContract _lastRoundContract;
    private TarotRoundEndMessage? _data;
    private int _variant = Nobody;

    public int CurrentRound { get; private set; }

    public override bool Available => _data is not null;

    /// <summary>
    /// At five, column 0 holds the declarer and column 1 the partner. Otherwise the declarer takes
    /// column 1, and column 0 stays reset.
    /// </summary>
    public static int GetDeclarerAvatarIndex(int variant) => variant == FivePlayers ? 0 : 1;

    /// <summary>
    /// This width and the defenders' add up to 1700 in both cases: 540 + 1160 when the declarer
    /// stands alone at five, else 780 + 920. Change them together.
    /// </summary>
    public static float DeclarerPanelsWidth(int variant, int partnerId) =>
        IsOneAgainstFour(variant, partnerId) ? 540 : 780;

    public static float DefendersPanelsWidth(int variant, int partnerId) =>
        IsOneAgainstFour(variant, partnerId) ? 1160 : 920;

    /// <summary>
    /// These are column indices, not player ids. A lone declarer at five faces four columns; four
    /// players, or five with a partner, leave three; any other variant uses columns 1 and 3.
    /// </summary>
    public static int[] ActiveDefendersAvatarIds(int variant, int partnerId) =>
        IsOneAgainstFour(variant, partnerId) ? [0, 1, 2, 3]
        : variant is 4 or FivePlayers ? [1, 2, 3]
        : [1, 3];

    /// <summary>Opens on the held record; without one, after a game end, there is nothing to show.</summary>
    public override void Show()
    {
        if (_data is null)
            return;
        // A second Show while the blur is up keeps the picture it already has.
        if (!_blur.Node.IsShown)
            _blur.Picture = Stage.Current.CaptureBlurred(topLayer: 0);
        Fill();
        _reveal.Open(FadeSeconds);
    }

    public override void Hide()
    {
        _reveal.Close(FadeSeconds);
        Array.ForEach([.. _declarersInfo, .. _defendersInfo], column => column.Reset());
        Array.ForEach(_bonusInfo, bonus => bonus.Reset());
    }

    protected override void OnAddEvent()
    {
        Game.RoundStartHandler += OnRoundStart;
        Game.BidEndHandler += OnSidesChanged;
        Game.RevealPartnerHandler += OnSidesChanged;
        Game.RoundEndHandler += OnRoundEnd;
        Game.GameEndHandler += OnGameEnd;
    }

    protected override void OnRemoveEvent()
    {
        Game.RoundStartHandler -= OnRoundStart;
        Game.BidEndHandler -= OnSidesChanged;
        Game.RevealPartnerHandler -= OnSidesChanged;
        Game.RoundEndHandler -= OnRoundEnd;
        Game.GameEndHandler -= OnGameEnd;
    }

    private static bool IsOneAgainstFour(int variant, int partnerId) => variant == FivePlayers && partnerId == Nobody;

    private void OnRoundStart(object? sender, RoundStartArgs e) => _variant = Table.CurrentPlayerCount;

    // At five the bidding already sets the sides, since some rounds never reveal a partner.
    private void OnSidesChanged(object? sender, object e)
    {
        // A declarer who is also their own partner counts as having none. At five the partner id
        // then becomes -1, which selects the layout of one against four.
        var partner = Game.DeclarerPartner == Game.Declarer ? null : Game.DeclarerPartner;
        _sides = new(Game.Declarer?.PlayerId ?? Nobody, partner?.PlayerId ?? Nobody, [.. Game.Defenders]);
    }

    private void OnRoundEnd(object? sender, TarotRoundEndEventArgs e)
    {
        (_data, _lastRoundContract, _lastRoundSides) = (e.Message, e.BidContract, _sides);
        CurrentRound = _data.CurrentRound;
        // A sheet that is open when the round ends is refilled in place; a closed one waits for
        // Show.
        if (_reveal.IsOpen)
            Fill();
    }

    private void OnGameEnd(object? sender, GameEndEventArgs e)
    {
        // CurrentRound and the contract keep their old values, but Fill does not reach them once
        // the record is null.
        Hide();
        (_data, _variant, _sides, _lastRoundSides) = (null, Nobody, Sides.Unknown, Sides.Unknown);
    }

    private void Fill()
    {
        if (_data is not { } record)
            return;
        var (declarerId, partnerId, defenders) = _lastRoundSides;
        TarotRoundEndPlayerInfo[] columns = [.. _declarersInfo, .. _defendersInfo];
        Array.ForEach(columns, column => column.Reset());
        _title.Text = $"{Texts.Get("TAROT_ROUND_END_POPUP_TITLE")} {CurrentRound}";
        _declarersPanel.Wide(DeclarerPanelsWidth(_variant, partnerId));
        _defendersPanel.Wide(DefendersPanelsWidth(_variant, partnerId));

        _declarersInfo[GetDeclarerAvatarIndex(_variant)].UpdateData(declarerId, isDeclarerTeam: true);
        if (_variant == FivePlayers)
            _declarersInfo[PartnerAvatarIndex].UpdateData(partnerId, isDeclarerTeam: true);
        // Zip stops at the shorter list, so unknown sides, with no defenders, leave these columns
        // reset. With four players, three defenders go to columns 1, 2 and 3 in their order.
        foreach (var (index, playerId) in ActiveDefendersAvatarIds(_variant, partnerId).Zip(defenders))
            _defendersInfo[index].UpdateData(playerId, isDeclarerTeam: false);
        // Comes after the player ids are handed out, and reaches the columns without a player too.
        Array.ForEach(columns, column => column.OnRoundEnd(_lastRoundContract, record));
        Array.ForEach(_bonusInfo, bonus => bonus.OnRoundEnd(record));
    }

    private sealed record Sides(int DeclarerId, int PartnerId, int[] Defenders)
    {
        public static Sides Unknown { get; } = new(Nobody, Nobody, []);
    }
}
