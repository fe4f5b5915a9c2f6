namespace Com.Ondrel.View.Component.Control;

/// <summary>Reads the arrow keys and the wheel as steps through a sequence: -1, 1, or 0 for neither.</summary>
public static class InputSteps
{
    extension(KeyEvent e)
    {
        public int Step =>
            e.Key switch
            {
                Key.Left or Key.Up => -1,
                Key.Right or Key.Down => 1,
                _ => 0,
            };
    }

    extension(PointerEvent e)
    {
        public int WheelStep => Math.Sign(e.Delta.X - e.Delta.Y);
    }
}
