namespace Tarot.Engine;

/// <summary>Fades a node with all below it, and decides whether they take input.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            // Both as it was and as it is: a fade from nothing or to nothing shows.
            AttachedNode?.Invalidate();
            field = value;
            AttachedNode?.DamageTree();
        }
    } = 1;

    /// <summary>When false, the controls below are disabled but still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through. A group that is merely transparent still stops it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Shows or hides the group at once, together with its input.</summary>
    public void SetVisible(bool visible) => (Alpha, Interactable, BlocksPointer) = (visible ? 1 : 0, visible, visible);
}
