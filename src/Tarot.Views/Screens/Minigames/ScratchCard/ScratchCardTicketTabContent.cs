/*
 * Runs one ticket from arrival to claim. SetLotteryData lays out the cells, pointer strokes go to
 * the slots, and the event for a fully revealed ticket shows the result with a button. Claim sends
 * the request; OnClaimed then clears the page and asks the controller for the next ticket, which
 * comes in through SetLotteryData again. The ticket's id and face are the shared state: events for
 * another ticket or type are ignored by comparing with them, and ResetContent is what empties
 * them.
 */
using Com.Ondrel.WebService.ScratchCard;
using GameLogic.Audio;
using GameLogic.Authentication;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.ScratchCard;

namespace Com.Ondrel.View.Component.ScratchCard;

/// <summary>The current ticket of one type: it is scratched, shows its result, is claimed, and gives way to the next.</summary>
public sealed partial class ScratchCardTicketTabContent(ScratchTicketType ticketType) : TabContent
{
    private const int NoTicket = -1;

    private int _ticketId = NoTicket;
    /// <summary>
    /// Null without a ticket, and also for a ticket whose card could not be read; in the second
    /// case the id is set all the same, so it can still be claimed.
    /// </summary>
    private TicketFace? _face;

    [Inject]
    public ScratchCardController ScratchCardController { get; set; } = null!;

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    private ScratchPile Pile => ScratchCardController.GetPile(ticketType)!;

    public override void Show()
    {
        base.Show();
        UpdateTicketCounter();
        ZoomIn();
        _ticker.PlayFx(isRestart: true);
    }

    public override void Hide()
    {
        base.Hide();
        _ticker.StopFx();
    }

    /// <summary>The ticket that already lies there keeps its scratches: it is sent again after every purchase.</summary>
    public void SetLotteryData(ScratchCardResult result)
    {
        if (result.Id == _ticketId)
            return;
        // Must come before the new id and face are stored, because it clears both along with the
        // cells and buttons.
        ResetContent();
        (_ticketId, _face) = (result.Id, TicketFace.Read(result.Card));
        if (_face is null)
        {
            // What it is worth is the server's business, so it can be handed in all the same.
            ShowResult(Texts.Get("SCRATCH_RESULT_UNREADABLE"), _continueButton);
            return;
        }
        // Cells are paired by position, and Zip stops at the shorter of the two lists.
        foreach (var (slot, value) in _cardSlots.Zip(_face.Cells))
            slot.SetData(value);
        _coin.Cursor = PointerCursor.Hand;
    }

    // It listens while hidden too: the answer to a claim may come after the player has changed tabs.
    protected override void OnInit()
    {
        Array.ForEach(_cardSlots, slot => slot.Init());
        // Needs the slots initialised above, since it resets each of them.
        ResetContent();
        _ticker.Init();
        _coin.Pressed += e => Scratch(e.Position);
        _coin.Dragged += e => Scratch(e.Position);
        Listen<LogoutCompleteEventArgs>(ResetContent);
        Listen<GetBoughtTicketsInfoEventArgs>(OnTicketsChanged);
        Listen<ScratchCardFullyRevealedEventArgs>(OnFullyRevealed);
        Listen<ClaimScratchTicketRewardSuccessfulEventArgs>(OnClaimed);
    }

    // Dust rises where a cell loses its first foil, not again on the strokes that follow.
    private void Scratch(Vector2 point)
    {
        // Count visits every slot, whereas Any would stop at the first that returns true and leave
        // its neighbours under the same stroke unscratched.
        if (_cardSlots.Count(slot => slot.Scratch(point)) > 0)
            _dust.Burst(DustCount, around: point);
    }

    private void OnTicketsChanged()
    {
        // If the pile is still on the ticket shown, only the number held has changed and the
        // scratches stay. With no current ticket the left side is null, which does not equal -1,
        // so the page is reset.
        if (Pile.CurrentTicket?.Id == _ticketId)
            UpdateTicketCounter();
        else
            ResetContent();
    }

    private void OnFullyRevealed(ScratchCardFullyRevealedEventArgs e)
    {
        // Both tabs hear this event, so each picks out its own type. Without a readable face there
        // are no cells to mark, and the result text is already up.
        if (e.TicketType != ticketType || _face is not { } face)
            return;
        var reward = e.TicketReward;
        if (reward == 0)
        {
            ShowResult(Texts.Get("SCRATCH_RESULT_LOSE"), _continueButton);
            AudioController.PlaySound(SoundId.ScratchLose);
            return;
        }

        // Winning cells get the pulsing border and the rest are dimmed; the face judges each value
        // against the reward.
        foreach (var (slot, value) in _cardSlots.Zip(face.Cells))
            if (face.Wins(value, reward))
                slot.BorderEffectPlay();
            else
                slot.Dim();
        // With a multiplier on the ticket the text also breaks the reward down into base and
        // factor.
        var text = face.Multiplier is { } multiplier
            ? Texts.Get(
                "SCRATCH_RESULT_WIN_MULT",
                ("BASE", $"{face.BaseOf(reward)}"),
                ("MULT", multiplier),
                ("REWARD", $"{reward}")
            )
            : Texts.Get("SCRATCH_RESULT_WIN", ("REWARD", $"{reward}"));
        ShowResult(text, _claimRewardButton);
        _confetti.Burst(ConfettiCount);
        AudioController.PlaySound(SoundId.ScratchWin);
    }

    /// <summary>
    /// Silences the ticker that shares the footer with the result. It turns on just the button it
    /// is given and relies on ResetContent having turned both off before.
    /// </summary>
    private void ShowResult(string text, Node button)
    {
        _ticker.ActivateFx(false);
        _ticker.StopFx();
        _resultLabel.Text = text;
        button.Active = true;
        _coin.Cursor = PointerCursor.Arrow;
    }

    private void Claim() => ScratchCardController.ClaimTicketReward(ticketType);

    private void OnClaimed(ClaimScratchTicketRewardSuccessfulEventArgs e)
    {
        // The other tab hears this as well, and the answer may concern a ticket that has already
        // left this page.
        if (e.TicketId != _ticketId)
            return;
        // Read before ForwardNextTicket, while the pile is still on the claimed ticket; missing
        // information counts as 0.
        var reward = Pile.LotteryInfo?.Reward ?? 0;
        if (reward > 0)
            AudioController.PlaySound(SoundId.ScratchCoinDrop);
        GameAnalyticsAdapter.TrackEvent($"scratch_card:{ticketType.Metal}");
        ScratchCardController.Service?.TrackingResource(reward, ticketType);

        // The count is left out here because the pile has not moved on yet; it is brought up to
        // date once, after ForwardNextTicket.
        ResetContent(countTickets: false);
        ScratchCardController.ForwardNextTicket(ticketType);
        UpdateTicketCounter();
    }

    /// <summary>
    /// Gives the event listeners a form without parameters, with the count included.
    /// </summary>
    private void ResetContent() => ResetContent(countTickets: true);

    private void ResetContent(bool countTickets)
    {
        (_ticketId, _face, _resultLabel.Text, _coin.Cursor) = (NoTicket, null, "", PointerCursor.Arrow);
        _claimRewardButton.Active = _continueButton.Active = false;
        Array.ForEach(_cardSlots, slot => slot.Reset());
        if (countTickets)
            UpdateTicketCounter();
        _ticker.ActivateFx(true);
        // A hidden page is cleared without motion; Show starts the ticker and the zoom when the
        // player comes to it.
        if (!Node.IsShown)
            return;
        _ticker.PlayFx(isRestart: false);
        ZoomIn();
    }

    private void UpdateTicketCounter()
    {
        var held = Pile.TicketsBought.Count;
        Counter.NumberCount = held;
        _emptyNotice.Active = held == 0;
        string[] keys =
        [
            ticketType.IsGold ? "SCRATCH_RESULT_DEFAULT_2" : "SCRATCH_RESULT_DEFAULT_1",
            "SCRATCH_RESULT_DEFAULT",
        ];
        // With 2 silver tickets the ticker runs through SCRATCH_RESULT_DEFAULT_1 and
        // SCRATCH_RESULT_DEFAULT; with 0 the line about having no ticket joins them as a third.
        _ticker.SetKeys(held > 0 ? keys : [.. keys, "SCRATCH_RESULT_NO_TICKET"]);
    }
}
