namespace Com.Ondrel.View.Component.ScratchCard;

/// <summary>The layer right over a cell's value, as wide as that. The value counts as seen when most of it is gone.</summary>
public sealed class ScratchContentCover() : ScratchCover(ScratchSize)
{
    private const int ScratchSize = 42;
    private const int PercentToReveal = 60;
    private const int LongestValue = 6;

    public bool IsRevealed => Cleared * 100 >= PercentToReveal;

    public void Initialize(int valueLength) =>
        Reset(Art.Get($"scratch/cover-{Math.Clamp(valueLength, 1, LongestValue)}"));
}
