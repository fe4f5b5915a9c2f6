/*
 * Writes one side's chelem, petit and poignee points once for the whole side, choosing between
 * declarers and defenders by the flag given at construction.
 */
using Com.Ondrel.Smartfox.Game.Tarot;

namespace Com.Ondrel.View.InGame.Tarot.RoundEndPopup;

/// <summary>One side's bonuses, in the middle of its columns.</summary>
public sealed class TarotRoundEndBonusInfo(bool isDeclarerSide) : BaseView
{
    public void OnRoundEnd(TarotRoundEndMessage record)
    {
        // Removes the cells of the last round, or the new ones would be added on top of them.
        Reset();
        Node.AddChildren(
            Cell(SheetRow.Chelem, record.DeclarersChelemPoints, record.DefendersChelemPoints),
            Cell(SheetRow.Petit, record.DeclarersPetitPoints, record.DefendersPetitPoints),
            Cell(SheetRow.Poignee, record.DeclarersPoigneePoints, record.DefendersPoigneePoints)
        );
    }

    public void Reset() => Node.DestroyChildren();

    /// <summary>
    /// A null bonus is written as a faint dash.
    /// </summary>
    private Node Cell(SheetRow row, int? declarers, int? defenders) =>
        row.Cell(Points.Write(isDeclarerSide ? declarers : defenders));
}
