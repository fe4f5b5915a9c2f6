/*
 * Draws a quest as a row of a scroll list. The list passes index and quest to UpdateData, the base
 * class fills the parts and handles the claim, and OnDeactive resets the status when the row is
 * released.
 */
namespace Com.Ondrel.View.Popup.Quest;

using Com.Ondrel.WebService.Quest;

/// <summary>A row of the striped list of quests.</summary>
public sealed class QuestItem : ClaimableQuest, IEnhancedScrollItem
{
    private readonly Box _background = new() { Color = Palette.Raised, Radius = Corners.Tile };

    public int Index { get; set; }

    public void UpdateData(int index, Quest quest, bool hasEffect)
    {
        // Rows 1, 3, 5 and so on get the background, which makes the stripes.
        _background.Enabled = index % 2 == 1;
        Fill(quest, hasEffect);
    }

    public void OnDeactive() => Status.Reset();

    protected override Node Build() =>
        Row(Space.Medium, Face.Emblem, Column(0, Face.Goal, Status.Bar).Growing(), Face.Reward, Status.Marks)
            .Padded(new(Space.Medium, 0))
            .With(_background);

    /// <summary>
    /// The row turns to its claimed state in place, without an effect and without a reload of the
    /// list.
    /// </summary>
    protected override void OnClaimed() => Status.UpdateData(0, 0, hasRewarded: true, hasEffect: false);
}
