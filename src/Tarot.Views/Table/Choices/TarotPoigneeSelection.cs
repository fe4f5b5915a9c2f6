using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.View.InGame.Tarot.Card;
using Tarot.Protocol;

namespace Com.Ondrel.View.InGame.Tarot;

public sealed record TarotPoigneeSelectionEventArgs(int AmountOfCard);

/// <summary>Offers the player to show a handful: they choose its size, mark its trumps in the hand, and confirm.</summary>
public sealed class TarotPoigneeSelection : ChoicePanel
{
    private const int MAX_POIGNEE_ITEM = 3;
    private const int SinglePoints = 20;
    private const int PointsStep = 10;

    /// <summary>What marking a trump before choosing a size asks for, where the table has a handful of that size.</summary>
    private const int FirstMarkRequire = 10;

    /// <summary>Three in a row serve a table: the fewer its seats, the further along.</summary>
    private static readonly int[] Counts = [8, 10, 13, 15, 18];

    private TarotPoigneeItem[] _sizeButtons = [];
    private ThemedButton _okButton = null!;

    public event EventHandler<TarotPoigneeSelectionEventArgs>? SelectPoigneeButton;

    /// <summary>The trumps that the chosen size needs; 0 until one is chosen.</summary>
    public int RequireCard { get; private set; }

    private static TarotCardManager Cards => TarotCardManager.Instance!;

    private static int Offset =>
        Game.CurrentNumberPlayer switch
        {
            3 => 2,
            4 => 1,
            _ => 0,
        };

    /// <summary>Marks or unmarks a trump. Without a size, the first mark asks for ten trumps.</summary>
    public void OnSelectCard(TarotCardItem card)
    {
        if (RequireCard == 0)
        {
            Choose(_sizeButtons[Offset]);
            // Three players have no handful of ten: the mark then asks for their smallest.
            if (_sizeButtons.Skip(Offset).Take(MAX_POIGNEE_ITEM).Any(button => button.Count == FirstMarkRequire))
                RequireCard = FirstMarkRequire;
        }
        card.IsPoignee = !card.IsPoignee && Cards.GetCurrentPoigneeCard() < RequireCard;
        _okButton.IsEnable = Cards.GetCurrentPoigneeCard() >= RequireCard;
    }

    protected override Node BuildSheet()
    {
        _sizeButtons = [.. Counts.Select(count => new TarotPoigneeItem(count, OnClickSize).Named($"{count}"))];
        return Column(
                Space.Medium,
                Row(
                    Space.Medium,
                    Title("TAROT_POIGNEE"),
                    Caption("TAROT_POIGNEE_POPUP_CONTENT").Wrapping().Right().Growing()
                ),
                Row(Space.Large, [.. _sizeButtons]),
                Row(
                    Space.Large,
                    SecondaryButton("CANCEL").Named("Cancel").OnClick(Decline),
                    _okButton = PrimaryButton("OK").Named("Ok").OnClick(Confirm)
                )
            )
            .Padded(new(Space.Large, Space.Medium))
            .Wide(1180);
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Game.PoigneeSelectingHandler += OnPoigneeSelecting;
        Game.PoigneeActionHandler += OnPoigneeAction;
        Game.PlayerActiveHandler += OnTurnMovesOn;
    }

    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        Game.PoigneeSelectingHandler -= OnPoigneeSelecting;
        Game.PoigneeActionHandler -= OnPoigneeAction;
        Game.PlayerActiveHandler -= OnTurnMovesOn;
    }

    private void OnPoigneeSelecting(object? sender, TarotPoigneeSelectingEventArgs e)
    {
        if (!IsMe(e.Message.PlayerId))
            return;
        Choose(null);
        _okButton.IsEnable = false;
        foreach (var button in _sizeButtons.Take(Offset))
            button.Node.Active = false;
        foreach (var (i, button) in _sizeButtons.Skip(Offset).Take(MAX_POIGNEE_ITEM).Index())
        {
            button.Offer(SinglePoints + PointsStep * i, isEnabled: Cards.CountSouthTrump() >= button.Count);
            button.Node.Active = true;
        }
        Show();
    }

    // Only the sizes of an offer are ever shown; those beyond it are left as they are.
    protected override void OnInit()
    {
        base.OnInit();
        Array.ForEach(_sizeButtons, button => button.Node.Active = false);
    }

    private void OnTurnMovesOn(object? sender, object e) => Hide();

    private void OnPoigneeAction(object? sender, TarotPoigneeActionEventArgs e)
    {
        if (IsMe(e.Message.PlayerId))
            Hide();
    }

    private void Choose(TarotPoigneeItem? size)
    {
        RequireCard = size?.Count ?? 0;
        Array.ForEach(_sizeButtons, button => button.Selected = button == size);
    }

    private void OnClickSize(TarotPoigneeItem size)
    {
        Choose(size);
        _okButton.IsEnable = true;
        SelectPoigneeButton?.Invoke(this, new(size.Count));
    }

    private void Confirm()
    {
        Hide();
        Game.TakeAction(TarotPlayerAction.Poignee, poignee: RequireCard, card: Cards.GetPoigneeCards());
    }

    // The marks go first: an in-client server dims the cards for the player's turn before the action returns.
    private void Decline()
    {
        Hide();
        Cards.ResetPoignee();
        Game.TakeAction(TarotPlayerAction.Pass);
    }
}
