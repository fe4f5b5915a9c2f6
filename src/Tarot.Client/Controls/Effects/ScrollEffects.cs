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
    protected override void OnUpdateValue(float value) => Node.Scaled(value);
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
    protected override void OnUpdateValue(float value) => colorGroup.SetLightValueForEffect(value);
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
