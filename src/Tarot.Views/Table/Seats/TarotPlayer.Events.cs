/*
 * Turns the events of the game into what this one seat shows: its turn, countdown, tips, badges,
 * effects and score. Events that open a choice go through GiveTurn, so the seats that are not
 * named lose the turn in the same pass. Events that report an action go through EndTurn, whose
 * result says whether this seat acted and should announce it. While a rejoined round is told
 * again, ripples and tips are left out.
 */
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.View.InGame.Card;

namespace Com.Ondrel.View.InGame.Tarot.Player;

// Every seat hears every command, and picks out what concerns its own player.
public sealed partial class TarotPlayer
{
    private const int RedealClearSeconds = 2;

    /// <summary>
    /// Integer division drops the rest: 15500 gives 15. Anything below 1000 gives 0, which
    /// SetCountTime takes as a stop.
    /// </summary>
    private static int WaitingSeconds => Game.WaitingTime / 1000;

    protected override void OnAddEvent()
    {
        // The base subscribes to joins, leaves, resets and the end of the game; without this call
        // the seat would miss them.
        base.OnAddEvent();
        Game.GameStartHandler += OnGameStart;
        Game.ReconnectHandler += OnReconnect;
        Game.RoundStartHandler += OnRoundStart;
        Game.RedealHandler += OnRedeal;
        Game.BidSelectingHandler += OnBidSelecting;
        Game.BiddingActionHandler += OnBiddingAction;
        Game.PassActionHandler += OnPassAction;
        Game.BidEndHandler += OnBidEnd;
        Game.ChoosePartnerHandler += OnChoosePartner;
        Game.PartnerSelectionHandler += OnPartnerSelection;
        Game.RevealPartnerHandler += OnRevealPartner;
        Game.DogSelectingHandler += OnDogSelecting;
        Game.DogDiscardActionHandler += OnDogDiscardAction;
        Game.PoigneeSelectingHandler += OnPoigneeSelecting;
        Game.PoigneeActionHandler += OnPoigneeAction;
        Game.PlayerActiveHandler += OnPlayerActive;
        Game.PlayCardActionHandler += OnPlayCardAction;
        Game.PlayerDeactiveHandler += OnPlayerDeactive;
        Game.TrickEndHandler += OnTrickEnd;
        Game.RoundEndHandler += OnRoundEnd;
    }

    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        Game.GameStartHandler -= OnGameStart;
        Game.ReconnectHandler -= OnReconnect;
        Game.RoundStartHandler -= OnRoundStart;
        Game.RedealHandler -= OnRedeal;
        Game.BidSelectingHandler -= OnBidSelecting;
        Game.BiddingActionHandler -= OnBiddingAction;
        Game.PassActionHandler -= OnPassAction;
        Game.BidEndHandler -= OnBidEnd;
        Game.ChoosePartnerHandler -= OnChoosePartner;
        Game.PartnerSelectionHandler -= OnPartnerSelection;
        Game.RevealPartnerHandler -= OnRevealPartner;
        Game.DogSelectingHandler -= OnDogSelecting;
        Game.DogDiscardActionHandler -= OnDogDiscardAction;
        Game.PoigneeSelectingHandler -= OnPoigneeSelecting;
        Game.PoigneeActionHandler -= OnPoigneeAction;
        Game.PlayerActiveHandler -= OnPlayerActive;
        Game.PlayCardActionHandler -= OnPlayCardAction;
        Game.PlayerDeactiveHandler -= OnPlayerDeactive;
        Game.TrickEndHandler -= OnTrickEnd;
        Game.RoundEndHandler -= OnRoundEnd;
    }

    /// <summary>
    /// A seat without a record matches no id, not even -1, because a null id never equals a number.
    /// </summary>
    private bool Is(int playerId) => PlayerInfoData?.PlayerId == playerId;

    /// <summary>Gives the turn to one seat, and takes it from the others.</summary>
    /// <remarks>
    /// A rejoined round is told again with no time on its past turns, which so start no clock; the turn still open comes
    /// last, with the time that is left of it, and shows it as any live turn does.
    /// </remarks>
    private void GiveTurn(int playerId, bool isTimed = true)
    {
        // Set first, since the ripples and the countdown below both depend on it.
        HasTurn = Is(playerId);
        if (HasTurn && !Game.Reconnect)
            ActiveEffect();
        SetCountTime(HasTurn && isTimed ? WaitingSeconds : 0);
    }

    /// <summary>Ends this seat's turn if it is the one that has acted.</summary>
    private bool EndTurn(int playerId)
    {
        // A seat that did not act keeps its state, and the false result keeps its caller from
        // announcing anything.
        if (!Is(playerId))
            return false;
        HasTurn = false;
        SetCountTime(0);
        return true;
    }

    /// <summary>
    /// A null key means there is nothing to say, so callers can pass on a lookup that found no
    /// text.
    /// </summary>
    private void Say(string? key)
    {
        if (key is not null && PlayerInfoData is { } player && !Game.Reconnect)
            TableModules.Chat.ShowTip(Game.GetLocalPosition(player.PlayerId), Texts.Get(key));
    }

    private void ShowScore(float[]? points)
    {
        // When the points hold nothing for this seat, the score shown stays.
        Score = Points.OfSeat(points ?? [], PlayerInfoData?.PlayerId ?? -1) ?? Score;
    }

    // The end of a game blanks the seat, and nobody joins again for an offline replay.
    private void OnGameStart(object? sender, EventArgs e)
    {
        // On a rejoin the score comes from OnReconnect, so it is not zeroed here.
        if (!Game.Reconnect)
            Score = 0;
        // The record outlives the blanking, so the seat can be filled again from it without a new
        // join.
        if (!IsShowingOccupant)
            UpdatePlayerInfo();
    }

    private void OnReconnect(object? sender, TarotReconnectEventArgs e) => ShowScore(e.TotalPoints);

    private void OnRoundStart(object? sender, RoundStartArgs e)
    {
        // No seat is meant by -1, so all of them drop their turn and clock.
        GiveTurn(playerId: -1);
        ResetIcon();
        // At this moment the active player is taken as the dealer; later turns do not change the
        // mark.
        IsDealer = Is(Game.ActivePlayerId);
    }

    private void OnRedeal(object? sender, TarotRedealEventArgs e)
    {
        if (Game.Reconnect || PlayerInfoData is null)
            return;
        // All occupied seats count down together, not only the one that caused the redeal. With 15
        // seconds of waiting, the clocks are cleared after 13.
        SetCountTime(WaitingSeconds - RedealClearSeconds);
        Tween.After(this, WaitingSeconds - RedealClearSeconds, () => SetCountTime(0));
        // From here on only the seat named in the message reacts, with ripples and a tip.
        if (!Is(e.Message.PlayerId))
            return;
        ActiveEffect();
        Say("TAROT_REDEAL_ANNOUNCE");
    }

    private void OnBidSelecting(object? sender, TarotBidSelectingEventArgs e) => GiveTurn(e.Message.PlayerId);

    private void OnBiddingAction(object? sender, TarotBidActionEventArgs e)
    {
        if (EndTurn(e.Message.PlayerId))
            Say(TarotTexts.AnnouncementKey(e.Message.Contract));
    }

    private void OnPassAction(object? sender, TarotPassActionEventArgs e)
    {
        // Passing on a poignee is not a pass in the bidding: the check comes first, so the turn
        // stays open and nothing is said.
        if (!e.Message.IsPassPoignee && EndTurn(e.Message.PlayerId))
            Say("TAROT_PASS");
    }

    private void OnBidEnd(object? sender, TarotBidEndEventArgs e)
    {
        if (Is(e.Message.DeclarerId))
            ShowDeclarer();
    }

    private void OnChoosePartner(object? sender, TarotChoosePartnerEventArgs e) => GiveTurn(e.Message.PlayerId);

    private void OnPartnerSelection(object? sender, TarotPartnerSelectionEventArgs e)
    {
        if (EndTurn(e.Message.PlayerId))
            Say(TarotTexts.PartnerCardKey(e.Message.PartnerCards));
    }

    private void OnRevealPartner(object? sender, TarotRevealPartnerEventArgs e)
    {
        // The declarer can turn out to be their own partner, and ShowPartner is told so.
        if (Is(e.Message.PartnerId))
            ShowPartner(isDeclarer: PlayerInfoData == Game.Declarer);
    }

    private void OnDogSelecting(object? sender, TarotDogSelectingEventArgs e) => GiveTurn(e.Message.PlayerId);

    private void OnDogDiscardAction(object? sender, TarotDogDiscardActionEventArgs e) => EndTurn(e.Message.PlayerId);

    private void OnPoigneeSelecting(object? sender, TarotPoigneeSelectingEventArgs e) => GiveTurn(e.Message.PlayerId);

    // The others have that long to look at it.
    private void OnPoigneeAction(object? sender, TarotPoigneeActionEventArgs e)
    {
        // The seat that showed its poignee stops its clock and plays the effect. The other
        // occupied seats start a clock without being given the turn.
        if (EndTurn(e.Message.PlayerId))
            ShowEffect(TarotEffect.ParticlePoignee);
        else if (PlayerInfoData is not null)
            SetCountTime(WaitingSeconds);
    }

    /// <summary>
    /// An NPC's turn is shown, but without a countdown.
    /// </summary>
    private void OnPlayerActive(object? sender, PlayerActiveEventArgs e) =>
        GiveTurn(e.Message.PlayerId, isTimed: PlayerInfoData is { IsNPC: false });

    private void OnPlayCardAction(object? sender, TarotPlayCardActionEventArgs e)
    {
        // EndTurn stands first because the turn must end for any card; the card only decides about
        // the effect.
        if (EndTurn(e.Message.PlayerId) && e.Message.Card == CardNames.Excuse)
            ShowEffect(TarotEffect.ParticleExcuse);
    }

    private void OnPlayerDeactive(object? sender, EventArgs e)
    {
        // The event names no player, so only the seat of the local player reacts.
        if (PlayerInfoData is { } player && player == Game.MyPlayer)
            EndTurn(player.PlayerId);
    }

    private void OnTrickEnd(object? sender, TarotTrickEndEventArgs e)
    {
        if (PlayerInfoData is not TarotPlayerInfo player)
            return;
        // The capote is celebrated at the declarer's seat, the petit at the seat whose current
        // card it is. The checks are independent, so one seat can show both.
        if (e.Message.HasCapote && player == Game.Declarer)
            ShowEffect(TarotEffect.ParticleCapote);
        if (e.Message.HasPetit && player.CurrentCard == CardNames.Petit)
            ShowEffect(TarotEffect.ParticlePetit);
    }

    private void OnRoundEnd(object? sender, TarotRoundEndEventArgs e)
    {
        GiveTurn(playerId: -1);
        // Replaces the score with the game points from the message, rather than adding to what is
        // shown.
        ShowScore(e.Message.GamePoints);
    }
}
