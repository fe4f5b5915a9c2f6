/*
 * Asks the declarer for a partner card and sends the answer to the game. A choose-partner event
 * for this player opens the panel and fills the scroll, a pick there stores the card name and
 * enables the accept button, and accepting sends that name as the action. The panel closes when
 * the game reports this player's selection, not on the click itself.
 */
using Com.Ondrel.Smartfox.Game.Tarot;
using Tarot.Protocol;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>At five players, the declarer calls the card whose holder becomes their partner.</summary>
public sealed class TarotPartnerSelectionPopup : ChoicePanel
{
    private readonly TarotPartnerSelectionScroll _scroll = new();
    private ThemedButton _acceptButton = null!;
    private string _selectedCardName = "";

    protected override Node BuildSheet() =>
        Centered(
                Space.Tiny,
                Heading("TAROT_PARTNER_SELECTION_POPUP_TITLE", Palette.Gold),
                _scroll,
                _acceptButton = PrimaryButton("TAROT_PARTNER_CALL").Named("Accept").OnClick(Accept)
            )
            .Padded(new(Space.Large, Space.Medium));

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        _scroll.SelectCardHandler += OnSelectCard;
        Game.ChoosePartnerHandler += OnChoosePartner;
        Game.PartnerSelectionHandler += OnPartnerSelection;
    }

    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        _scroll.SelectCardHandler -= OnSelectCard;
        Game.ChoosePartnerHandler -= OnChoosePartner;
        Game.PartnerSelectionHandler -= OnPartnerSelection;
    }

    private void OnChoosePartner(object? sender, TarotChoosePartnerEventArgs e)
    {
        if (!IsMe(e.Message.PlayerId))
            return;
        // A name kept from an earlier request can't be sent, because the button stays disabled
        // until a card of this request is picked.
        _acceptButton.IsEnable = false;
        Show();
        _scroll.UpdateCardItems(e.Message.PartnerCards);
    }

    private void OnSelectCard(string cardName) => (_selectedCardName, _acceptButton.IsEnable) = (cardName, true);

    private void Accept()
    {
        // Disabled before the action goes out, so a second press can't send the choice twice while
        // the panel is still open.
        _acceptButton.IsEnable = false;
        Game.TakeAction(TarotPlayerAction.ChoosePartner, card: _selectedCardName);
    }

    private void OnPartnerSelection(object? sender, TarotPartnerSelectionEventArgs e)
    {
        if (IsMe(e.Message.PlayerId))
            Hide();
    }
}
