using System.Numerics;

namespace Tarot.Engine;

/// <summary>Positions are in world space.</summary>
/// <param name="Delta">The move since the previous event; for the wheel its notches, up and right positive.</param>
/// <param name="Clicks">2 for the second press of a double click.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 PressPosition = default,
    Vector2 Delta = default,
    int Clicks = 1
);

public enum Key
{
    Enter,
    Escape,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    A,
    C,
    V,
    X,
}

/// <param name="Command">Control, or the command key of a Mac.</param>
public readonly record struct KeyEvent(Key Key, bool Shift = false, bool Command = false);

public enum PointerCursor
{
    Arrow,
    Hand,
    Text,
}
