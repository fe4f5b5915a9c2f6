/*
 * Shows one private table as a row and leads to its password popup. UpdateData fills the labels
 * that Build made, so the row must be built first. The row joins nothing itself: it hands the
 * table's id to the join popup.
 */
using GameLogic;
using GameLogic.Table;

namespace Com.Ondrel.View.Popup;

/// <summary>One private table: its creator, its variant and its stake.</summary>
public sealed class PrivateTableItem : BaseView
{
    private Label _creatorLabel = null!;
    private Label _variantLabel = null!;
    private Label _buyInLabel = null!;
    private int _tableId;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    public void UpdateData(PrivateTableData table)
    {
        // The button is wired once, in Build, and Join reads this field at the click, so a row
        // given another table opens that one.
        _tableId = table.Id;
        _creatorLabel.Text = table.CreatorName;
        _variantLabel.Text = Social.VariantTitle(table.Variant);
        _buyInLabel.Text = $"{table.Cost}";
    }

    protected override Node Build() =>
        Row(
                Space.Medium,
                Emblem("lock", 104),
                Column(0, _creatorLabel = PlayerText().Left(), _variantLabel = Caption().Left()).Growing(),
                Chips(_buyInLabel = Strong(color: Palette.Gold)).Padded(new(Space.Medium, 0)),
                PositiveButton("PRIVATE_TABLE_JOIN").Compact().Named("Join").OnClick(Join)
            )
            .Padded(new(Space.Medium, 0))
            .OnTile();

    private void Join() => PopupController.ShowPopup(PopupName.PrivateTableJoin, new PopupData { TableId = _tableId });
}
