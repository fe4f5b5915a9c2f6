namespace Com.Ondrel.View.Popup.League;

/// <summary>The stars of a tier, of which those that are earned are lit.</summary>
public sealed class MedalStar : BaseView
{
    private const int StarsPerTier = 3;

    private readonly Image[] _starImages =
    [
        .. Enumerable.Range(0, StarsPerTier).Select(_ => Icon("star", 88, Palette.Gold)),
    ];

    public int Star
    {
        set
        {
            foreach (var (index, image) in _starImages.Index())
                image.Picture = Art.Get(index < value ? "icons/star" : "icons/star-outline");
        }
    }

    protected override Node Build() => Row(0, [.. _starImages.Select(image => image.Node)]);
}
