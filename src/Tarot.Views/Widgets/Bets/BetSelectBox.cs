/*
 * Lets the player pick a bet by scrolling a carousel, clicking a card or stepping with the two
 * arrows. Each way ends in the scroll centring an item, and its CenterItemHandler leads to
 * OnCenter, which records the index, enables the arrows and relights the visible cards. UpdateData
 * supplies the bets, and the scroll calls back through IEnhancedScrollDelegate to create and fill
 * the cards.
 */
using Com.Ondrel.View.Component.Control.Tarot;

namespace Com.Ondrel.View.Component.Control;

/// <summary>A strip of bets, of which the one in the middle is chosen. It starts on the bet that suits the balance.</summary>
public sealed class BetSelectBox : BaseView, IEnhancedScrollDelegate
{
    private EnhancedScroll _list = null!;
    private EnhancedButton _backButton = null!;
    private EnhancedButton _nextButton = null!;
    private List<BetItemData> _betItemData = [];
    /// <summary>
    /// May point past the end after a shorter list arrives; SelectedBetId then gives -1 instead of
    /// throwing.
    /// </summary>
    private int _itemIndex;
    private bool _isSetDefault;

    /// <summary>-1 when there is none.</summary>
    public int SelectedBetId => _betItemData.ElementAtOrDefault(_itemIndex)?.Id ?? -1;

    public void UpdateData(IEnumerable<BetItemData> bets)
    {
        _betItemData = [.. bets];
        _list.SetSizeData(_betItemData.Count);
        // Returning before the flag is set means an empty first list does not use up the default:
        // the next list with bets still starts on the one that suits the balance.
        if (_betItemData is [])
            return;
        if (!_isSetDefault)
            SetCenterByChip(Social.Games.GetDefaultBet(Social.Chips));
        else
            _list.CenterItem(_itemIndex < _betItemData.Count ? _itemIndex : 0, force: true);
        _isSetDefault = true;
    }

    /// <summary>Centres the bet of that cost, or the middle one when there is none.</summary>
    public void SetCenterByChip(int bet) =>
        _list.CenterItem(FindChip(bet) is >= 0 and var index ? index : _betItemData.Count / 2, force: true);

    /// <summary>
    /// Gives the first match, or -1 for none, which SetCenterByChip turns into Count / 2, such as
    /// index 2 of 5 bets.
    /// </summary>
    public int FindChip(int bet) => _betItemData.FindIndex(data => data.Bet == bet);

    public void OnSelectBet(int index) => _list.CenterItem(index);

    /// <summary>
    /// The next list with bets centres the default again, since the flag is cleared.
    /// </summary>
    public void Dispose()
    {
        (_isSetDefault, _betItemData) = (false, []);
        _list.ClearAll();
    }

    Type IEnhancedScrollDelegate.GetType(EnhancedScroll scroll, int index) => typeof(TarotBetItem);

    Vector2 IEnhancedScrollDelegate.GetSizeItem(EnhancedScroll scroll, int index) => BetItem.Size;

    IEnhancedScrollItem IEnhancedScrollDelegate.CreateObject(EnhancedScroll scroll, Type type) => scroll.NewRow(type);

    void IEnhancedScrollDelegate.SetData(EnhancedScroll scroll, IEnhancedScrollItem item, int index)
    {
        var (card, data) = ((BetItem)item, _betItemData[index]);
        card.SelectHandler = OnSelectBet;
        card.UpdateData(data.Bet, data.Point, data.BetIndex);
        // A card filled after the last centring missed OnCenter's pass over the visible items, so
        // it gets its colours here.
        Light(card);
    }

    protected override Node Build() =>
        Row(
            Space.Large,
            _backButton = Stepper("chevron-left", -1).Named("Cheaper"),
            _list = Carousel(Space.Huge).Tall(BetItem.Size.Y),
            _nextButton = Stepper("chevron-right", 1).Named("Dearer")
        );

    protected override void OnInit()
    {
        _list.Init(this);
        _list.CenterItemHandler += (_, e) => OnCenter(e.Index);
    }

    private ThemedButton Stepper(string icon, int step)
    {
        // The lambda reads _itemIndex at each click, so a step starts from the bet centred by
        // then. OnCenter disables the arrow at either end, which keeps the target in range.
        var button = IconButton(icon, Tone.Secondary).OnClick(() => OnSelectBet(_itemIndex + step));
        return button;
    }

    private void OnCenter(int index)
    {
        // Set before the cards are relit, because Light compares each card's Index with it. With 5
        // bets, index 0 disables the left arrow and index 4 the right.
        _itemIndex = index;
        (_backButton.IsEnable, _nextButton.IsEnable) = (index > 0, index < _betItemData.Count - 1);
        _list.ViewItems.ForEach(item => Light((BetItem)item));
    }

    private void Light(BetItem card)
    {
        if (card.Index == _itemIndex)
            card.ShowResult();
        else
            card.HideResult();
    }
}
