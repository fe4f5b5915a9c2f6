namespace Com.Ondrel.View.Component.Slot;

/// <summary>Something that follows the state of a <see cref="SlotLayout"/>.</summary>
public abstract class SlotLayoutChild
{
    public abstract void OnStateChanged(SlotLayoutState state);
}

/// <summary>Shows an icon for each state, given in their order.</summary>
public sealed class SlotSpriteLayoutChild(Image image, params string[] icons) : SlotLayoutChild
{
    public override void OnStateChanged(SlotLayoutState state) => image.Picture = Art.Get($"icons/{icons[(int)state]}");
}

/// <summary>Slides to a height for each state, given in their order.</summary>
public sealed class SlotTransformLayoutChild(Node node, params float[] heights) : SlotLayoutChild
{
    private const float SlideSeconds = 0.2f;

    public override void OnStateChanged(SlotLayoutState state)
    {
        Tween.KillAll(node);
        node.MoveTo(node.Position with { Y = heights[(int)state] }, SlideSeconds);
    }
}

/// <summary>Tells whether the drawer is open.</summary>
public sealed class SlotOpenLayoutChild(Action<bool> follow) : SlotLayoutChild
{
    public override void OnStateChanged(SlotLayoutState state) => follow(state != SlotLayoutState.MINIMIZED);
}
