/*
 * Lays a cover over the quest list while it loads or when it is empty; SetState picks the loading
 * display or an empty count.
 */
namespace Com.Ondrel.View.Popup.Quest;

public enum LoadingState
{
    Loading,
    Available,
    Unavailable,
}

/// <summary>Covers quests that are loading or that do not exist.</summary>
public sealed class QuestLoadingPanel : BaseView
{
    private readonly ListStatus _status = new("QUEST_UNAVAILABLE", "quest");

    public void SetState(LoadingState state)
    {
        // Only Available lifts the cover. The count is still set to 0 then, but on a hidden node.
        Node.Active = state != LoadingState.Available;
        if (state == LoadingState.Loading)
            _status.ShowLoading();
        else
            _status.ShowCount(0);
    }

    protected override Node Build() => Layers(_status.Fill()).OnTile().With(new PointerArea());
}
