namespace Com.Ondrel.View.InGame.Suprise;

/// <summary>A surprise that flies to the place on which it was put, as soon as its picture is there, and rests.</summary>
public sealed class SendSurpriseItem : BaseView
{
    private const float FlightSeconds = 1;
    private const float FlightZoom = 1.5f;
    private const float ShrinkSeconds = 0.5f;

    private readonly DownloadableImage _itemImage = Picture(128);

    /// <summary>The catalogue and the table ask for the same size, so that a surprise is downloaded once.</summary>
    internal static DownloadableImage Picture(float size) => WebPicture(256, 256).Sized(size);

    /// <param name="from">In the world.</param>
    public void UpdateData(string image, Vector2 from)
    {
        Node.WorldPosition = from;
        _itemImage.DownloadImage(image);
    }

    public void ShrinkAway()
    {
        Tween.KillAll(_itemImage.Node);
        _itemImage.Node.ScaleTo(0, ShrinkSeconds).OnComplete(() => Node.Destroy());
    }

    protected override Node Build()
    {
        _itemImage.ImageLoadedHandler += Fly;
        return Layers(_itemImage);
    }

    private void Fly()
    {
        Node.MoveTo(Vector2.Zero, FlightSeconds).Eased(Ease.OutCirc);
        new Sequence(Node)
            .Append(Node.ScaleTo(FlightZoom, FlightSeconds / 2).Eased(Ease.OutQuad))
            .Append(Node.ScaleTo(1, FlightSeconds / 2));
    }
}
