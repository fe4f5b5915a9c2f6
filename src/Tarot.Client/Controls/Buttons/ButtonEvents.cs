namespace Com.Ondrel.View.Component.Control;

/// <summary>The pointer's data; empty for a click raised by code.</summary>
public sealed class PointerEventDataEventArgs(PointerEvent eventData) : EventArgs
{
    public PointerEvent EventData => eventData;
}

public sealed class ValueChangedArgs(bool value) : EventArgs
{
    public bool Value => value;
}

/// <summary>The click of a <see cref="DataButton"/>. It goes back to its pool when the handlers return.</summary>
public sealed class ClickEventArgs : GameEventArgs<ClickEventArgs>
{
    public object? Data { get; private set; }

    public static ClickEventArgs Create(object? data) => Pooled(data, (e, v) => e.Data = v);
}
