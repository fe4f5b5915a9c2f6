/*
 * Shows the first promotion of PromotionManager in a single item, which is refreshed when the tab
 * is shown and on update and remove events.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Promotion;
using GameLogic.Promotion;

namespace Com.Ondrel.View.Popup.Shop;

/// <summary>The shop's page for the first of its offers.</summary>
public sealed class PromotionTab : TabContent
{
    private readonly NewPromotionItem _promotionItem = new();

    public override void Show()
    {
        base.Show();
        UpdateData();
    }

    public void UpdateData()
    {
        // Matches a list of one or more; when it is empty, the item keeps its last content.
        if (WSModule.Find<PromotionManager>()!.Promotions is [var first, ..])
            _promotionItem.UpdateData(first);
    }

    protected override Node Build() => Layers(_promotionItem.Fill(Space.Medium)).OnTile();

    protected override void OnInit() => _promotionItem.Init();

    protected override void OnAddEvent()
    {
        Listen<UpdateEventArgs>(UpdateData);
        Listen<RemoveEventArgs>(UpdateData);
    }
}
