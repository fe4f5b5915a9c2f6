/*
 * Asks for a bid when BidSelectingHandler names this player, and sends the answer through
 * Game.TakeAction. There are two sets of contract buttons, plain and slam, of which the toggle
 * shows one at a time. The index of a button is its contract value, and the server's list of
 * allowed values decides which are enabled. The panel hides on a click, and also when the game
 * reports a bid or pass for this player.
 */
using Com.Ondrel.Smartfox.Game.Tarot;
using Tarot.Protocol;

namespace Com.Ondrel.View.InGame.Tarot.Bidding;

/// <summary>The player's bid: a pass, or one of the contracts that the server allows, with or without a slam.</summary>
public sealed class TarotBidSelection : ChoicePanel
{
    /// <summary>
    /// Indexed by plain contract. The length also separates the sets: values 0 to 3 are plain and 4
    /// to 7 are their slams, so a change here shifts the values that are sent.
    /// </summary>
    private static readonly int[] Multipliers = [1, 2, 4, 6];

    private readonly EnhancedToggle _capoteToggle = CheckBox("TAROT_CAPOTE").Named("Slam");
    private ThemedButton[] _contractButtons = [];
    private int[] _bidableContract = [];

    protected override Node BuildSheet()
    {
        _contractButtons =
        [
            .. Enumerable.Range(0, 2 * Multipliers.Length).Select(value => ContractButton((TarotBidContract)value)),
        ];
        _capoteToggle.OnClick(() => OnCapoteToggleValueChanged(!_capoteToggle.IsSelected));
        return Column(
                Space.Small,
                Row(0, Heading("TAROT_BID_TITLE", Palette.Gold), Spacer(), _capoteToggle),
                Row(
                    Space.Small,
                    [
                        SecondaryButton("TAROT_BID_PASS").Named("Pass").AtLeast().Sized(220, 136).OnClick(Pass),
                        .. _contractButtons,
                    ]
                )
            )
            .Padded(new(Space.Large, Space.Small, Space.Large, Space.Large))
            .Wide(1620);
    }

    protected override void OnAddEvent()
    {
        // The base subscribes to the round start and to leaving the table, which close the panel;
        // without this call it could outlive its deal.
        base.OnAddEvent();
        Game.BidSelectingHandler += OnBiddingSelecting;
        Game.BiddingActionHandler += OnBiddingAction;
        Game.PassActionHandler += OnPassAction;
    }

    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        Game.BidSelectingHandler -= OnBiddingSelecting;
        Game.BiddingActionHandler -= OnBiddingAction;
        Game.PassActionHandler -= OnPassAction;
    }

    private ThemedButton ContractButton(TarotBidContract contract)
    {
        // Contract 5 gives 5 % 4 = 1: it borrows the name and the multiplier 2 of contract 1, and
        // the stake text for a slam.
        var plain = (int)contract % Multipliers.Length;
        var button = PrimaryButton(TarotTexts.ContractKey((TarotBidContract)plain))
            .Named($"{contract}")
            .AtLeast()
            .Tall(136)
            .Growing();
        var stake = Text(Fonts.Tag, color: Palette.Ink.WithAlpha(0.75f))
            .Localize(
                plain == (int)contract ? "TAROT_BID_STAKE" : "TAROT_BID_STAKE_CAPOTE",
                ("TIMES", Multipliers[plain])
            );
        button.Face.Node.Holding(stake).Layout = new StackLayout(Axis.Vertical)
        {
            Justify = Align.Center,
            Padding = Space.Tiny,
        };
        return button.OnClick(() => Answer(TarotPlayerAction.Bid, (int)contract));
    }

    private void Pass() => Answer(TarotPlayerAction.Pass, contract: -1);

    // It goes first, because an in-client server may ask its next question before the action returns.
    private void Answer(TarotPlayerAction action, int contract)
    {
        Hide();
        Game.TakeAction(action, contract);
    }

    private void OnBiddingSelecting(object? sender, TarotBidSelectingEventArgs e)
    {
        if (!IsMe(e.Message.PlayerId))
            return;
        // An empty list keeps the one from the previous question.
        if (e.Message.BidableContract is not [])
            _bidableContract = e.Message.BidableContract;

        // Above a guard against, only slams are left.
        _capoteToggle.IsEnable = _bidableContract.Contains((int)TarotBidContract.GuardAgainst);
        // When the toggle is locked the slam set must be shown, as the plain buttons would offer
        // nothing to choose. Otherwise each question starts with the plain set.
        OnCapoteToggleValueChanged(!_capoteToggle.IsEnable);
        foreach (var (contract, button) in _contractButtons.Index())
            button.IsEnable = _bidableContract.Contains(contract);
        Show();
    }

    private void OnCapoteToggleValueChanged(bool isCapote)
    {
        _capoteToggle.IsSelected = isCapote;
        foreach (var (contract, button) in _contractButtons.Index())
            button.Node.Active = contract >= Multipliers.Length == isCapote;
    }

    private void OnBiddingAction(object? sender, TarotBidActionEventArgs e) => OnEcho(e.Message);

    private void OnPassAction(object? sender, TarotPassActionEventArgs e) => OnEcho(e.Message);

    private void OnEcho(TarotSeatMessage action)
    {
        // After a click here the panel is hidden already and Hide returns early. This matters for
        // an answer that did not come from these buttons.
        if (IsMe(action.PlayerId))
            Hide();
    }
}
