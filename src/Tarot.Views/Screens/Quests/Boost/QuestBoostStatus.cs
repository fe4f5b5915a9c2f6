/*
 * Switches one tile between the boost's countdown and its shop. Show takes the remaining time from
 * the manager and later update events bring it along; both go through CheckBoostStatus, which
 * activates one child and calls its Show.
 */
using GameLogic.Quest;

namespace Com.Ondrel.View.Popup.Quest;

/// <summary>The boost's countdown while one runs, and its offer otherwise.</summary>
public sealed class QuestBoostStatus : BaseView
{
    private const float Height = 400;

    private readonly QuestBoostItemShop _questBoostItemShop = new();
    private readonly QuestBoostTimeCounter _questBoostTimeCounter = new();
    private readonly Box _tile = new() { Gradient = Palette.BlueFace, Radius = Corners.Tile };

    public void Show() => CheckBoostStatus(QuestParts.Manager.BoostRemainTime);

    /// <summary>
    /// Both children are hidden, whichever is in view, since the tile may have switched between
    /// them since Show.
    /// </summary>
    public void Hide()
    {
        _questBoostTimeCounter.Hide();
        _questBoostItemShop.Hide();
    }

    protected override Node Build() =>
        Layers(_questBoostItemShop.Fill(Space.Medium), _questBoostTimeCounter.Fill(Space.Medium))
            .With(_tile)
            .AtLeast(height: Height);

    protected override void OnInit()
    {
        _questBoostItemShop.Init();
        _questBoostTimeCounter.Init();
        AddEvent();
    }

    protected override void OnAddEvent() => Listen<UpdateBoostRemainTimeEventArgs>(e => CheckBoostStatus(e.RemainTime));

    private void CheckBoostStatus(long remainTime)
    {
        // Zero or less means that no boost runs and the offer appears; 1 still counts as running.
        // The children overlap in one layer, so exactly one is active.
        var isRunning = remainTime > 0;
        (_questBoostTimeCounter.Node.Active, _questBoostItemShop.Node.Active) = (isRunning, !isRunning);
        _tile.Highlight(isRunning);
        if (isRunning)
            _questBoostTimeCounter.Show();
        else
            _questBoostItemShop.Show();
    }
}
