using System.Numerics;

namespace Tarot.Engine;

// What a player does, through the same events that a window sends.
public sealed partial class HeadlessHost
{
    public void Hover(Vector2 world)
    {
        Stage.Input.MoveTo(world);
        Step();
    }

    public void Click(Vector2 world)
    {
        Hover(world);
        Stage.Input.Press();
        Stage.Input.Release();
        Step(2);
    }

    /// <summary>Clicks the middle of a node, whatever lies over it.</summary>
    public void Click(Node node) => Click(node.WorldBounds.Center);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Hover(from);
        Stage.Input.Press();
        Step();
        for (var frame = 1; frame <= frames; frame++)
            Hover(Vector2.Lerp(from, to, (float)frame / frames));
        Stage.Input.Release();
        Step();
    }

    /// <summary>Positive notches scroll towards the start.</summary>
    public void Wheel(Vector2 world, float notches)
    {
        Stage.Input.MoveTo(world);
        Stage.Input.Wheel(new(0, notches));
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Step();
    }

    public void Press(Key key, bool shift = false, bool command = false)
    {
        Stage.Input.PressKey(new(key, shift, command));
        Step();
    }

    /// <summary>The screen, once every picture on it has been baked.</summary>
    public Picture Screenshot()
    {
        var picture = Stage.Capture();
        for (var pass = 0; pass < 4 && Stage.IsBusy; pass++)
        {
            Settle();
            picture = Stage.Capture();
        }
        return picture;
    }

    public void SaveScreenshot(string path) => File.WriteAllBytes(path, Screenshot().EncodePng());
}
