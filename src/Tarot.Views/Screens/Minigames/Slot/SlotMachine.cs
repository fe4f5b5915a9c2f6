/*
 * Runs a spin from purchase to celebration. A click leads through OnClickSpin to Buy, the server's
 * answer arrives in OnResult, and the Play routine turns the reels, celebrates a win and then
 * either buys again or hands the controls back. Two flags guard this path: one marks a purchase
 * that still waits for its answer, the other whether auto-spin is on. Show resets everything
 * through Hide before it starts listening, and Hide can cut a spin short at any stage.
 */
using System.Collections;
using Com.Ondrel.Helper;
using Com.Ondrel.Smartfox.Table;
using GameLogic;
using GameLogic.Credit;
using GameLogic.Slot;

namespace Com.Ondrel.View.Component.Slot;

/// <summary>Buys spins, turns the three reels, lands them on the server's symbols, and spins again when told to.</summary>
/// <param name="location">Where it stands, for analytics.</param>
public sealed partial class SlotMachine(string location, SlotLook look) : SlotView
{
    private const int ReelCount = 3;
    private const float ReelDelay = 0.3f;
    private const float DelayTimeOfSpining = 0.7f;
    private const float DelayTimeOfNudgeEffect = 0.4f;
    private const float DelayTimeOfWinEffect = 2.1f;
    private const float DelayTimeOfAutoSpin = 1;
    /// <summary>
    /// The 2.1 seconds of the win effect plus the usual pause of 1.
    /// </summary>
    private const float DelayTimeOfAutoSpinAfterWin = 3.1f;

    private readonly SlotReel[] _slotReels = [.. Enumerable.Range(0, ReelCount).Select(_ => new SlotReel(look))];
    private readonly SlotPrice _price = new(look);
    private readonly SpinControl _spinControl = new(look);
    private SlotCredit _credit = null!;
    /// <summary>
    /// Read by Play only after its pause, so a change during a spin takes effect at its end.
    /// </summary>
    private bool _isAuto;
    /// <summary>
    /// True from Buy until the first result or failure, so an answer to another machine's purchase
    /// is ignored while this one has none open.
    /// </summary>
    private bool _awaitsResult;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    public SlotSoundControl SoundControl { get; } = new();

    public IReadOnlyList<SlotReel> Reels => _slotReels;

    /// <summary>From the purchase of a spin until the controls come back.</summary>
    public bool IsSpinning { get; private set; }

    /// <summary>
    /// False as well when there is no table module, because the pattern does not match null.
    /// </summary>
    private static bool IsAtTable =>
        GlobalManager.sfManager.GetModule<TableManager>() is { Status: not TableStatus.OutGame };

    public void Show()
    {
        // Clears a leftover routine, its flags and the event handlers, so showing twice does not
        // leave two spins running.
        Hide();
        AddEvent();
        var idle = SlotSymbol.Complete([SlotSymbol.None, SlotSymbol.None, SlotSymbol.None], Time.Chance);
        foreach (var (reel, symbol) in _slotReels.Zip(idle))
            reel.Show(symbol);
        _credit.Show();
        _price.Show();
        ReturnControls();
    }

    public void Hide()
    {
        // The routine goes first, since it could otherwise buy another spin or return the controls
        // after the reset. A result that is still on its way is not played.
        StopAllRoutines();
        StopAutoSpin();
        (IsSpinning, _awaitsResult) = (false, false);
        Array.ForEach(_slotReels, reel => reel.Stop());
        _lights.Rest();
        _credit.Hide();
        RemoveEvent();
    }

    /// <summary>A spin under way finishes.</summary>
    public void StopAutoSpin()
    {
        _isAuto = false;
        _spinControl.Hide();
    }

    protected override void OnInit()
    {
        BaseView[] parts = [SoundControl, _price, _spinControl, _credit, .. _slotReels];
        Array.ForEach(parts, part => part.Init());
    }

    protected override void OnAddEvent()
    {
        _spinControl.ClickSpinManualHandler += OnClickSpin;
        _spinControl.ClickSpinAutoHandler += OnClickAuto;
        Listen<SpinEventArgs>(OnResult);
        Listen<SpinFailureEventArgs>(OnFailure);
    }

    protected override void OnRemoveEvent()
    {
        _spinControl.ClickSpinManualHandler -= OnClickSpin;
        _spinControl.ClickSpinAutoHandler -= OnClickAuto;
    }

    private void OnClickAuto(bool isAuto)
    {
        _isAuto = isAuto;
        // During a spin the flag alone is enough: Play sees it at the end and buys the next one.
        if (isAuto && !IsSpinning)
            OnClickSpin();
    }

    /// <summary>
    /// Also called by Play for each automatic spin, so price and balance are checked every time,
    /// and a failed check ends auto-spin.
    /// </summary>
    private void OnClickSpin()
    {
        var price = Slots.Price;
        if (price <= 0)
        {
            GiveUp();
            PopupController.ShowLocalizedErrorMessage("SLOT_UNAVAILABLE");
        }
        else if (CreditController.Chip < price)
        {
            GiveUp();
            PopupController.ShowPopup(PopupName.NoMoney, IsAtTable ? new PopupData { PreventOpenShop = true } : null);
        }
        else
            Buy(price);
    }

    /// <summary>
    /// The flags are set before the request goes out, so that OnResult would accept even an answer
    /// that arrives during the call.
    /// </summary>
    private void Buy(int price)
    {
        (IsSpinning, _awaitsResult) = (true, true);
        _spinControl.SetCanSpin(false);
        _price.Disable();
        Slots.Buy(location);
        if (IsAtTable)
            AnalyticsHelper.Instance.TrackSlotStart(price);
        else
            AnalyticsHelper.Instance.TrackHomeSlotStart(price);
    }

    // Two machines can be open at once, and each hears the other's results.
    private void OnResult(SpinEventArgs e)
    {
        if (!_awaitsResult)
            return;
        _awaitsResult = false;
        if (e.Reward > 0 && IsAtTable)
            AnalyticsHelper.Instance.TrackSlotComplete(e.Reward);
        else if (e.Reward > 0)
            AnalyticsHelper.Instance.TrackHomeSlotComplete(e.Reward);

        // The server's numbers are one above those of SlotSymbol. A place that comes out as None
        // is filled by Complete so that its reel has something to show, but it is not marked as
        // winning.
        int[] named = [e.First - 1, e.Second - 1, e.Third - 1];
        foreach (var (reel, symbol, given) in _slotReels.Zip(SlotSymbol.Complete(named, Time.Chance), named))
            reel.SetPrize(symbol, isWin: given != SlotSymbol.None);
        // Clover is looked for among the server's symbols, not the filled-in ones, so a clover
        // that is only filler does not change the win sound.
        StartRoutine(Play(e.Win, hasClover: named.Contains(SlotSymbol.Clover)));
    }

    private void OnFailure()
    {
        if (!_awaitsResult)
            return;
        GiveUp();
        ErrorMessage.Instance?.AddMessage(Texts.Get("SLOT_UNAVAILABLE"));
    }

    private IEnumerator Play(bool isWin, bool hasClover)
    {
        yield return TurnReels(isWin);
        _lights.Rest();
        if (isWin)
            Celebrate(hasClover);

        if (_isAuto)
            yield return Wait.Seconds(isWin ? DelayTimeOfAutoSpinAfterWin : DelayTimeOfAutoSpin);
        else if (isWin)
            yield return Wait.Seconds(DelayTimeOfWinEffect);

        // Read again, since it may have been switched either way during the pause.
        if (_isAuto)
            OnClickSpin();
        else
            ReturnControls();
    }

    private IEnumerator TurnReels(bool mayNudge)
    {
        SoundControl.PlaySpinSFX();
        _lights.Chase();
        Array.ForEach(_slotReels, reel => reel.Calm());
        // The first reel to start is 0 or 1, so they start in the order 0, 1, 2 or 1, 2, 0.
        var (first, hasNudged) = (Time.Chance.Next(2), false);
        for (var i = 0; i < ReelCount; i++)
        {
            // Only a win may nudge, and each reel then has an even chance of it, so a nudge does
            // not appear on a losing spin.
            var isNudge = mayNudge && Time.Chance.Next(2) == 0;
            hasNudged |= isNudge;
            _slotReels[(first + i) % ReelCount].Spin(isNudge);
            yield return Wait.Seconds(ReelDelay);
        }
        yield return Wait.Seconds(DelayTimeOfSpining);
        Array.ForEach(_slotReels, reel => reel.ShowResult());
        if (hasNudged)
            yield return Wait.Seconds(DelayTimeOfNudgeEffect);
        // Reels are tweened, not clipped: the celebration waits for the last one to land.
        while (_slotReels.Any(reel => reel.IsTurning))
            yield return null;
    }

    private void Celebrate(bool hasClover)
    {
        Array.ForEach(_slotReels, reel => reel.Celebrate());
        _credit.Celebrate();
        _lights.Flash();
        _shower.Burst(ShowerChips);
        // Asked for only once the reels have landed, so the jackpot check does not run ahead of
        // the picture.
        Slots.CheckJackpot();
        if (hasClover)
            SoundControl.PlayWinWithCloverSFX();
        else
            SoundControl.PlayWinWithOthersSFX();
    }

    /// <summary>
    /// Ends auto-spin before the controls return, so a failed purchase is not tried again by
    /// itself.
    /// </summary>
    private void GiveUp()
    {
        StopAutoSpin();
        ReturnControls();
    }

    private void ReturnControls()
    {
        (IsSpinning, _awaitsResult) = (false, false);
        _price.Enable();
        _spinControl.SetCanSpin(true);
    }
}
