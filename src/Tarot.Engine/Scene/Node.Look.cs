namespace Tarot.Engine;

public sealed partial class Node
{
    private Graphic[] _graphics = [];

    /// <summary>The node's opacity group, added on first use.</summary>
    public OpacityGroup Group => GroupOrNull ?? Add<OpacityGroup>();

    /// <summary>Short for <c>Group.Alpha</c>.</summary>
    public float Opacity
    {
        get => GroupOrNull?.Alpha ?? 1;
        set => Group.Alpha = value;
    }

    public float WorldOpacity => Opacity * (Parent?.WorldOpacity ?? 1);

    /// <summary>
    /// The node hides the whole window whenever it is shown at full opacity, as an opaque backdrop does: what the stage
    /// holds beneath it is then neither drawn nor a reason to draw.
    /// </summary>
    public bool CoversWindow
    {
        get;
        set
        {
            field = value;
            Stage.CurrentOrNull?.FollowCover(this, value);
        }
    }

    /// <summary>With a radius (0 for square corners), nothing outside the rectangle is drawn or takes the pointer.</summary>
    public float? ClipRadius
    {
        get;
        set
        {
            field = value;
            DamageTree();
        }
    }

    internal OpacityGroup? GroupOrNull { get; private set; }

    internal Graphic[] Graphics => _graphics;

    internal PointerArea[] Areas { get; private set; } = [];

    // What drawing and hit tests need every frame is looked up once, when the components change.
    private void RefreshShortcuts()
    {
        _graphics = [.. _components.OfType<Graphic>()];
        Areas = [.. _components.OfType<PointerArea>()];
        GroupOrNull = Get<OpacityGroup>();
        InvalidateLayout();
    }
}
