/*
 * Shows the callable cards as a horizontal strip and reports the clicked one through
 * SelectCardHandler. UpdateCardItems stores the names and resets the strip, which then calls back
 * into CreateObject, GetSizeItem and SetData for its entries. Clicks and arrows both move the
 * centred entry, and UpdateArrows keeps that entry off the two ends of the list.
 */
namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>The callable cards in a strip, with arrows when there are more than it shows.</summary>
public sealed class TarotPartnerSelectionScroll : BaseView, IEnhancedScrollDelegate
{
    private const int MostCardsAtRest = 4;

    /// <summary>The centred card and a whole one on either side.</summary>
    private const int ScrollingCards = 3;

    private readonly EnhancedScroll _scroll = new(Axis.Horizontal);
    private ThemedButton _backButton = null!;
    private ThemedButton _nextButton = null!;
    private string[] _cardNameList = [];
    private string _selectedCardName = "";

    public event Action<string>? SelectCardHandler;

    private bool Overflows => _cardNameList.Length > MostCardsAtRest;

    /// <summary>
    /// The names are stored first because Overflows and SetData read them. Four cards give a strip
    /// four wide without arrows; five give one three wide with arrows.
    /// </summary>
    public void UpdateCardItems(string[] cardNames)
    {
        (_cardNameList, _selectedCardName) = (cardNames, "");
        _backButton.Node.Active = _nextButton.Node.Active = Overflows;
        _scroll.Wide(TarotPartnerSelectionItem.Size.X * (Overflows ? ScrollingCards : cardNames.Length));
        _scroll.ClearAll();
        _scroll.SetSizeData(cardNames.Length);
        // Centring index 1 puts cards 0 to 2 in view, so no gap opens before the first card.
        _scroll.CenterItem(Overflows ? 1 : 0, force: true);
    }

    public IEnhancedScrollItem CreateObject(EnhancedScroll scroll, Type type) =>
        new TarotPartnerSelectionItem(OnClickItem);

    public Type GetType(EnhancedScroll scroll, int index) => typeof(TarotPartnerSelectionItem);

    public Vector2 GetSizeItem(EnhancedScroll scroll, int index) => TarotPartnerSelectionItem.Size;

    public void SetData(EnhancedScroll scroll, IEnhancedScrollItem item, int index)
    {
        var entry = (TarotPartnerSelectionItem)item;
        entry.CardName = _cardNameList[index];
        // Sets the mark by name, so an entry filled after the click still shows the selection.
        entry.Selected = entry.CardName == _selectedCardName;
    }

    protected override Node Build()
    {
        _scroll.Init(this);
        _scroll.CenterItemHandler += (_, e) => UpdateArrows(e.Index);
        return Row(
            Space.Small,
            _backButton = IconButton("chevron-left").Named("Back").OnClick(() => Step(-1)),
            _scroll.Tall(TarotPartnerSelectionItem.Size.Y),
            _nextButton = IconButton("chevron-right").Named("Next").OnClick(() => Step(1))
        );
    }

    /// <summary>Centres the neighbour of the entry nearest the middle; with no entry there, nothing moves.</summary>
    private void Step(int direction)
    {
        if (_scroll.FindCurrentIndexItem() is not (>= 0 and var centred))
            return;
        _scroll.CenterItem(centred + direction);
        UpdateArrows(centred + direction);
    }

    /// <summary>
    /// With six cards the centre runs from 1 to 4: back is enabled above 1 and next below 4, so a
    /// step can't centre an end card.
    /// </summary>
    private void UpdateArrows(int centred) =>
        (_backButton.IsEnable, _nextButton.IsEnable) = (centred > 1, centred < _cardNameList.Length - 2);

    private void OnClickItem(TarotPartnerSelectionItem chosen)
    {
        // An end card is selected without being centred, which would leave an empty place beside
        // it.
        if (
            Overflows
            && chosen.CardName != _selectedCardName
            && chosen.Index > 0
            && chosen.Index < _cardNameList.Length - 1
        )
            _scroll.CenterItem(chosen.Index);
        _selectedCardName = chosen.CardName;
        UpdateArrows(chosen.Index);
        foreach (var entry in _scroll.ViewItems.Cast<TarotPartnerSelectionItem>())
            entry.Selected = entry == chosen;
        SelectCardHandler?.Invoke(_selectedCardName);
    }
}
