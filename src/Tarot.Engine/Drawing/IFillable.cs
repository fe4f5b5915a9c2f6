namespace Tarot.Engine;

public enum FillMode
{
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,
    Clockwise,
    Anticlockwise,
}

/// <summary>A graphic that can be shown in part, as a gauge or a clock.</summary>
public interface IFillable
{
    /// <summary>From 0 to 1.</summary>
    float FillAmount { get; set; }
}
