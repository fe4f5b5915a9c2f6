/*
 * Opens and closes a table layer with two tweens, one for its opacity and one for the panel's
 * position. Open and Close both start with Begin, which stops running tweens and sets the state at
 * once, so either can interrupt the other halfway. The panel's resting place is read once, at
 * construction.
 */
namespace Com.Ondrel.View.InGame;

/// <summary>Fades a layer of the table in and out while its panel slides. A closed layer is inactive.</summary>
public sealed class Reveal(Node layer, Node panel, Vector2 away)
{
    private readonly Vector2 _place = panel.Position;

    public bool IsOpen { get; private set; }

    public void Open(float seconds)
    {
        Begin(open: true);
        // Only an inactive layer jumps to the start position; one caught while closing carries on
        // from where it is.
        if (!layer.Active)
            (layer.Group.Alpha, panel.Position, layer.Active) = (0, _place + away, true);
        layer.FadeTo(1, seconds).Eased(Ease.OutQuad);
        panel.MoveTo(_place, seconds).Eased(Ease.OutCubic);
    }

    public void Close(float seconds)
    {
        Begin(open: false);
        if (seconds <= 0 || !layer.Active)
        {
            layer.Active = false;
            return;
        }
        // The layer stays active until the fade ends, since switching it off sooner would cut the
        // animation short.
        layer.FadeTo(0, seconds).Eased(Ease.OutQuad).OnComplete(() => layer.Active = false);
        panel.MoveTo(_place + away, seconds).Eased(Ease.InQuad);
    }

    private void Begin(bool open)
    {
        // A closing fade left running would switch the layer off after it had been opened again.
        Tween.KillAll(layer.Group);
        Tween.KillAll(panel);
        // Changes before the animation, so a layer that is still fading out no longer blocks the
        // pointer.
        IsOpen = layer.Group.BlocksPointer = open;
    }
}
