/*
 * Shows the signed-in player's picture in a round frame, loading it from AvatarController when
 * SetData is called and from the event when a new own avatar has loaded.
 */
using GameLogic.Avatar;

namespace Com.Ondrel.View.Home;

/// <summary>The player's own face, in a round frame.</summary>
public sealed class AvatarWidget(float size) : BaseView
{
    private readonly DownloadableImage _downloadableImage = new()
    {
        ImageSize = new(256),
        RawImage = { Radius = Box.Round },
        DefaultImage = Art.Get("portraits/default"),
    };

    [Inject]
    public AvatarController AvatarController { get; set; } = null!;

    public void SetData() => _downloadableImage.DownloadImage(AvatarController.Avatar);

    protected override Node Build()
    {
        Node.Sized(size);
        // The border grows with the widget: at the profile's size of 136 it is 136 / 32 = 4.25
        // wide.
        var frame = new Box
        {
            Color = Color.Clear,
            Radius = Box.Round,
            Border = (Palette.Ivory, size / 32),
        };
        return Layers(_downloadableImage.Fill(), frame.Fill()).OnPill(Palette.BehindPortrait(0));
    }

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent() =>
        Listen<LoadSelfAvatarCompleteEventArgs>(e => _downloadableImage.DownloadImage(e.Avatar));
}
