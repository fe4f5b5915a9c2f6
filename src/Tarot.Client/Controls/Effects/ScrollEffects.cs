using Com.Ondrel.Helper;

namespace Com.Ondrel.View.Component.Effect;

/// <summary>Turns its node's nearness to the centre of a view into a value: 1 on the centre line, 0 at the edge.</summary>
public abstract class BaseEffect : SceneComponent
{
    public required Node ViewTarget { get; init; }

    public Axis Axis { get; init; } = Axis.Horizontal;

    public float MinValue { get; init; }

    protected abstract void OnUpdateValue(float value);

    // After the layout, so that a row which has just come into view is never drawn without its effect.
    protected override void OnEndOfFrame()
    {
        var fromCentre = MotraHelper.GetPositionItemInRect(ViewTarget, Node) - ViewTarget.Rect.Center;
        var share = fromCentre[(int)Axis] / (ViewTarget.Size[(int)Axis] / 2);
        if (float.IsFinite(share))
            OnUpdateValue(Math.Max(MinValue, 1 - share * share));
    }
}

public sealed class AlphaEffect : BaseEffect
{
    protected override void OnUpdateValue(float value) => Node.Opacity = value;
}

public sealed class ScaleEffect : BaseEffect
{
    private const float TweenSeconds = 0.3f;

    /// <summary>Glides to each new scale, rather than taking it at once.</summary>
    public bool UseTween { get; init; }

    protected override void OnFirstFrame() => Node.Position = Vector2.Zero;

    protected override void OnActivate() => Node.Position = Vector2.Zero;

    protected override void OnDeactivate() => Node.Position = Vector2.Zero;

    protected override void OnUpdateValue(float value)
    {
        if (UseTween)
            TweenView.ScaleTo(Node, value, TweenSeconds).Start();
        else
            Node.Scaled(value);
    }

    protected override void OnTeardown()
    {
        if (UseTween)
            Tween.KillAll(Node);
    }
}

/// <summary>Switches an animation on near the centre, and off away from it.</summary>
public sealed class AnimationEffect(Action<bool> setActive) : BaseEffect
{
    private bool _active;

    protected override void OnDeactivate() => _active = false;

    protected override void OnUpdateValue(float value)
    {
        if (_active != value > 0.5f)
            setActive(_active = !_active);
    }
}

public sealed class ColorGroupEffect(ColorGroup colorGroup) : BaseEffect
{
    // Below any value, so that the first step always reaches the group.
    private float _oldValue = -1;

    protected override void OnUpdateValue(float value)
    {
        if (value == _oldValue)
            return;
        _oldValue = value;
        colorGroup.SetLightValueForEffect(value);
    }
}

/// <summary>Shifts its node left, by up to half its width, as it leaves the centre.</summary>
public sealed class FixOffsetScroll : BaseEffect
{
    protected override void OnUpdateValue(float value) =>
        Node.Position = Node.Position with { X = (value - 1) * Node.Size.X / 2 };
}

public class ImageColorEffect(Graphic graphic, Color minColor, Color maxColor) : BaseEffect
{
    protected override void OnUpdateValue(float value) => graphic.Color = Color.Lerp(minColor, maxColor, value);
}

public sealed class TextColorEffect(Label text, Color minColor, Color maxColor)
    : ImageColorEffect(text, minColor, maxColor);
