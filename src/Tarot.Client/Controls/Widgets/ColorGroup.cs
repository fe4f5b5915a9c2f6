using Com.Ondrel.Helper;

namespace Com.Ondrel.View.Component;

/// <summary>Dims every graphic in and below its node.</summary>
public sealed class ColorGroup : SceneComponent
{
    private (Graphic Graphic, Color Color)[] _graphics = [];
    private float _applied = 1;

    /// <summary>A factor on the brightness, applied at the end of the frame.</summary>
    public float LightValue { get; set; } = 1;

    public void SetLightValueForEffect(float value) => Apply(LightValue = value);

    /// <summary>Collects the graphics again, with the colours that they have undimmed.</summary>
    public void GenerateColor()
    {
        ResetColor();
        _graphics = [.. Node.GetInTree<Graphic>(includeInactive: true).Select(graphic => (graphic, graphic.Color))];
    }

    public void ResetColor()
    {
        Apply(1);
        _graphics = [];
    }

    protected override void OnFirstFrame() => GenerateColor();

    protected override void OnLateFrame() => Apply(LightValue);

    private void Apply(float light)
    {
        if (light == _applied)
            return;
        _applied = light;
        foreach (var (graphic, color) in _graphics)
        {
            var hsv = MotraHelper.HSV.FromColor(color);
            graphic.Color = light == 1 ? color : (hsv with { Value = hsv.Value * light }).GetColor();
        }
    }
}
