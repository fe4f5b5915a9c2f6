namespace Com.Ondrel.View.InGame.Slot;

/// <summary>A lamp that is on or off.</summary>
public sealed class SlotStatusComponent() : Image(Art.Get("slot/lamp-off"))
{
    public bool Active
    {
        set => Picture = Art.Get(value ? "slot/lamp-on" : "slot/lamp-off");
    }
}
