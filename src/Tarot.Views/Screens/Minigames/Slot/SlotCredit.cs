/*
 * Frames the reels it is handed with the jackpot, the player's chips and the last win. Show fills
 * in the first two, starts listening and marks the slot active, and Hide undoes this, so the two
 * calls belong together. In between, events rewrite the labels, but the balance after a spin is
 * held back so that it does not give the result away. The jackpot rolls to its new value, while
 * the other two change at once.
 */
using Com.Ondrel.WebService.Credit;
using GameLogic.Credit;
using GameLogic.Slot;

namespace Com.Ondrel.View.Component.Slot;

/// <summary>The displays around the reels: the jackpot above, the player's chips and the last win below.</summary>
public sealed class SlotCredit(SlotLook look, Node reels) : SlotView
{
    private const int UnnoticedRise = 200;
    /// <summary>
    /// The machine tells its reels to land 3 x 0.3 + 0.7 = 1.6 seconds after they start, and waits
    /// until 2.0 if one nudges. A delay below that would show the win in the balance first.
    /// </summary>
    private const float WinDelaySeconds = 2.5f;

    private readonly RollingNumber _jackpot = new(
        Text(look.IsCompact ? Fonts.Strong : Fonts.Display, color: Palette.Gold).Named("Jackpot")
    );
    private readonly Label _playerChips = Text(look.Amount).Named("Balance");
    private readonly Label _reward = Text(look.Amount, color: Palette.Gain).Named("Win");

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    public void Show()
    {
        UpdateJackpot(Slots.Jackpot);
        ShowChips();
        AddEvent();
        Slots.SetActiveSlot(true);
    }

    public void Hide()
    {
        _jackpot.Complete();
        Slots.SetActiveSlot(false);
        RemoveEvent();
    }

    /// <summary>Makes the win, written when it was announced, jump once the reels have landed.</summary>
    public void Celebrate() => _reward.Node.PunchScale(new(0.3f), 2 * Motion.Slow, vibrato: 4);

    protected override Node Build() =>
        look.IsCompact
            ? Column(
                look.Gap,
                Chips(_jackpot.Label, "chip-gold").Tall(56).OnPill(Palette.Night),
                reels.Growing(),
                Centered(0, Chips(_playerChips), _reward.Tall(40))
            )
            : Column(
                look.Gap,
                Row(Space.Large, Heading("SLOT_JACKPOT"), Chips(_jackpot.Label, "chip-gold"))
                    .Tall(152)
                    .With(
                        new Box
                        {
                            Color = Palette.Night,
                            Radius = Box.Round,
                            Border = (Palette.Gold, 3 * Sizes.Line),
                        }
                    ),
                reels.Growing(),
                Row(look.Gap, Display(Chips(_playerChips)), Display(Row(0, _reward)))
            );

    protected override void OnInit() => _reward.Localize("SLOT_GOOD_LUCK");

    protected override void OnAddEvent()
    {
        Listen<UpdateJackpotEventArgs>(e => UpdateJackpot(e.Jackpot));
        Listen<RewardEventArgs>(e => _reward.Text = $"{Texts.Get("SLOT_WIN")} {e.Reward}");
        Listen<UpdateCreditEventArgs>(OnUpdateCredit);
    }

    private static Node Display(Node content) => content.Sized(0, Sizes.Touch).Growing().OnPill(Palette.Glass);

    private void OnUpdateCredit(UpdateCreditEventArgs e)
    {
        // ShowChips reads the balance when the delay ends, not when the event came.
        if (e.Type == CreditEarnType.SlotSpin)
            Tween.After(this, WinDelaySeconds, ShowChips);
        else
            ShowChips();
    }

    private void ShowChips() => _playerChips.Text = $"{CreditController.Chip}";

    private void UpdateJackpot(int jackpot)
    {
        // Completing a running count first lets the comparison use its target, not a number
        // halfway. With 1000 shown, 1150 is passed over and 1000 stays, so a later 1250 is 250
        // above it and rolls. A fall rolls whatever its size, as does a value that follows 0.
        _jackpot.Complete();
        if (_jackpot.Shown == 0 || jackpot - _jackpot.Shown is < 0 or > UnnoticedRise)
            _jackpot.CountTo(jackpot);
    }
}
