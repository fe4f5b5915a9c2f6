/*
 * Offers registration, with the price, the tickets held and the time left. Show draws what the
 * controller already knows and then asks for the tickets; their event calls Refresh again. The
 * register button follows the arena's status.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Arena;
using GameLogic.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>Invites the player to start a run, for chips or for a ticket.</summary>
public sealed class UnregisteredPanel() : StatusPanel(ArenaAccountStatus.UNREGISTERED)
{
    private Label _titleLabel = null!;
    private Label _ticketLabel = null!;
    private ThemedButton _playButton = null!;

    protected override string CountDownText(string time) => time;

    public override void Show()
    {
        base.Show();
        // Asked for after the base has added the listeners, so that the answer finds one.
        WSModule.Find<ArenaManager>()?.LoadTicket();
    }

    protected override Node Build() =>
        Row(
            Space.Large,
            Illustration("competition/arena").Sized(308, 252),
            Column(Space.Tiny, _titleLabel = Title().Left(), Caption("ARENA_PITCH", Palette.Ivory).Wrapping().Left())
                .Growing(),
            Row(Space.Small, Icon("ticket", color: Palette.Gold), _ticketLabel = Heading().Named("Tickets"))
                .Padded(Space.Medium)
                .OnPill(),
            Actions(_playButton = PrimaryButton().Named("Register").OnClick(Register))
        );

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<LoadTicketCompleteEventArgs>(Refresh);
    }

    protected override void Refresh()
    {
        if (ArenaController.Item is not { } arena)
            return;
        // A ticket makes the run free. Otherwise the chip price is put into its own text first,
        // and that text goes into the button's.
        var price =
            ArenaController.Ticket > 0 ? Texts.Get("FREE") : Texts.Get("ARENA_LABEL_PRICE", ("CHIP", arena.Price));
        _titleLabel.Text = Texts.Get($"ARENA_VARIANT_{arena.VariantId}");
        _ticketLabel.Text = $"x{ArenaController.Ticket}";
        // The button is hidden during a match search, but only disabled when the arena is not
        // started, so that it can still say why.
        _playButton.Node.Active = !ArenaController.IsFindMatch;
        _playButton.IsEnable = arena.Status == ArenaStatus.Started;
        _playButton.Label.Text = arena.Status switch
        {
            ArenaStatus.Closed or ArenaStatus.Ended => Texts.Get("ARENA_LABEL_CLOSE_REGISTER"),
            ArenaStatus.Started => Texts.Get("ARENA_LABEL_REGISTER_PRICE", ("PRICE", price)),
            ArenaStatus.Published => Texts.Get("ARENA_LABEL_COMMING"),
            _ => "",
        };
    }

    private void Register()
    {
        // Prevents a second registration while the first is under way; a later Refresh sets the
        // button from the arena's status again.
        _playButton.IsEnable = false;
        ArenaController.Register();
    }
}
