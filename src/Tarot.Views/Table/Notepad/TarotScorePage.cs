/*
 * Shows the contract and the partner's card as a title, with the running points of both sides
 * under it. Bid, partner and dog events lead to GetContractContent, which reads the game's present
 * state and not the event, while trick ends write the points from their message. Reset empties the
 * page at initialisation, at the end of a round and when the local player joins. OnAddEvent and
 * OnRemoveEvent must name the same handlers, or one would stay attached to the game.
 */
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Game.Tarot;
using Tarot.Protocol;

namespace Com.Ondrel.View.InGame.Tarot.Notepad;

/// <summary>The contract, and the points that each side has taken so far.</summary>
public sealed class TarotScorePage : NotepadPage
{
    /// <summary>
    /// These three labels are assigned inside Build, so nothing may write to them before it has
    /// run.
    /// </summary>
    private Label _title = null!;
    private Label _declarerScore = null!;
    private Label _defendersScore = null!;

    private static TarotGameManager Game => TableModules.Game;

    /// <summary>
    /// A contract without a key gives an empty name, not an error.
    /// </summary>
    public static string ContractName(TarotBidContract contract) =>
        ContractKey(contract) is { } key ? Texts.Get(key) : "";

    // A switch rather than a table keyed by the contract: the page reads it as the table opens, where a dictionary over
    // the contract's type would be compiled for that one read.
    private static string? ContractKey(TarotBidContract contract) =>
        contract switch
        {
            TarotBidContract.Toma => "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_TOMA",
            TarotBidContract.Guard => "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD",
            TarotBidContract.GuardWithout => "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_WITHOUT",
            TarotBidContract.GuardAgainst => "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_AGAINST",
            TarotBidContract.CapoteToma => "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_TOMA_CAPOTE",
            TarotBidContract.CapoteGuard => "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_CAPOTE",
            TarotBidContract.CapoteGuardWithout => "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_WITHOUT_CAPOTE",
            TarotBidContract.CapoteGuardAgainst => "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_AGAINST_CAPOTE",
            _ => null,
        };

    /// <summary>
    /// Keeps the first character as text and turns the last into a sprite: "KS" becomes K followed
    /// by the sprite for S. The empty check comes first because indexing an empty string would
    /// throw.
    /// </summary>
    public static string GetCardIcon(string? card) =>
        string.IsNullOrEmpty(card) ? "" : card[0] + Markup.Sprite(card[^1..]);

    /// <summary>
    /// Trimming removes the space left over when the name or the card is empty. With both empty the
    /// text has no length, and SetTitle hides the label.
    /// </summary>
    public void GetContractContent() =>
        SetTitle($"{ContractName(Game.GameContract)} {GetCardIcon(Game.PartnerCard)}".Trim());

    public override void Show()
    {
        base.Show();
        GetContractContent();
    }

    public override void Reset()
    {
        SetTitle("");
        _declarerScore.Text = _defendersScore.Text = Points.None;
    }

    protected override Node Build() =>
        Paper(
            _title = Strong(color: Palette.Gold).Wrapping().Named("Contract"),
            Line(Caption("TAROT_ROUND_END_DECLARERS"), _declarerScore = Strong().Named("Declarers")),
            Line(Caption("TAROT_ROUND_END_DEFENDERS"), _defendersScore = Strong().Named("Defenders"))
        );

    protected override void OnInit() => Reset();

    /// <summary>
    /// The title holds finished text and not a key, so it has to be composed again in the new
    /// language.
    /// </summary>
    protected override void OnChangeLanguage() => GetContractContent();

    protected override void OnAddEvent()
    {
        Game.PartnerSelectionHandler += OnContractChanged;
        Game.BidEndHandler += OnContractChanged;
        Game.DogDiscardActionHandler += OnContractChanged;
        Game.TrickEndHandler += OnTrickEnd;
        Game.RoundEndHandler += OnRoundEnd;
        Game.PlayerJoinHandler += OnPlayerJoin;
    }

    protected override void OnRemoveEvent()
    {
        Game.PartnerSelectionHandler -= OnContractChanged;
        Game.BidEndHandler -= OnContractChanged;
        Game.DogDiscardActionHandler -= OnContractChanged;
        Game.TrickEndHandler -= OnTrickEnd;
        Game.RoundEndHandler -= OnRoundEnd;
        Game.PlayerJoinHandler -= OnPlayerJoin;
    }

    private void SetTitle(string text) => (_title.Text, _title.Node.Active) = (text, text.Length > 0);

    /// <summary>
    /// Taking the arguments as object lets one handler serve all three events, since it does not
    /// read them.
    /// </summary>
    private void OnContractChanged(object? sender, object e) => GetContractContent();

    private void OnTrickEnd(object? sender, TarotTrickEndEventArgs e)
    {
        // Each side is checked apart: a null point leaves that side's last figure standing.
        if (e.Message.DeclarerPoint is { } declarer)
            _declarerScore.Text = Points.Write(declarer);
        if (e.Message.DefendersPoint is { } defenders)
            _defendersScore.Text = Points.Write(defenders);
    }

    private void OnRoundEnd(object? sender, TarotRoundEndEventArgs e) => Reset();

    private void OnPlayerJoin(object? sender, PlayerEventArgs e)
    {
        // Other players joining must not wipe the running points.
        if (e.Player == Game.MyPlayer)
            Reset();
    }
}
