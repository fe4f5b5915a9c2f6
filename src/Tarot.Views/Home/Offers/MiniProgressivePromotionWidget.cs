using Com.Ondrel.WebService.Promotion;

namespace Com.Ondrel.View.Home;

/// <summary>A small badge of the progressive promotion, which spins from one level's picture to the next.</summary>
public sealed class MiniProgressivePromotionWidget : LadderWidget
{
    private const float Beat = 1;

    private readonly DownloadableImage _downloadableImage = WebPicture(112, 112);
    private readonly Label _countLabel = Text(Fonts.Tag);
    private string[] _urls = [];
    private int _index;
    private Tween? _next;

    public override void Show()
    {
        StopAnimation();
        _next = Tween.After(Node, Motion.UntilBeat(), Animate);
        base.Show();
    }

    public override void Hide()
    {
        StopAnimation();
        base.Hide();
    }

    protected override Node Build()
    {
        var face = Layers(
            _downloadableImage,
            Ribbon(_countLabel, Palette.Red).Pinned(Anchors.TopRight, -Space.Small, -Space.Small)
        );
        return Row(0, new OpenWindowWidget(PopupName.PromotionProgress, Clickable("Button", face).Sized(144)));
    }

    protected override void Display(PromotionManager promotion)
    {
        _urls = [.. promotion.LevelList.Select(level => level.Image)];
        _countLabel.Text = $"{_urls.Length}";
        ShowNextPicture();
    }

    private void ShowNextPicture()
    {
        // A ladder without levels has no picture to ask for.
        if (_urls.Length > 0)
            _downloadableImage.DownloadImage(_urls[_index++ % _urls.Length]);
    }

    /// <summary>On each beat of ambient motion: a shake, then a spin to the next level's picture.</summary>
    private void Animate()
    {
        BuildAnimation(_downloadableImage.Node);
        _next = Tween.After(Node, Motion.UntilBeat(), Animate);
    }

    private void StopAnimation()
    {
        _next?.Kill();
        _next = null;
        Tween.KillAll(Node, complete: true);
    }

    private Tween BuildAnimation(Node picture)
    {
        return new Sequence(Node)
            .Append(picture.PunchRotation(8, Beat, vibrato: 6).Eased(Ease.InOutQuad))
            .AppendInterval(Beat)
            .Append(picture.RotateBy(-360, Beat).Eased(Ease.InOutQuad))
            .Join(new Sequence().Append(Swell(0)).AppendCallback(ShowNextPicture).Append(Swell(1)));

        Tween Swell(float to) =>
            new Sequence()
                .Join(picture.ScaleTo(to, Beat / 2).Eased(Ease.InOutQuad))
                .Join(picture.FadeTo(to, Beat / 2).Eased(Ease.InOutQuad));
    }
}
