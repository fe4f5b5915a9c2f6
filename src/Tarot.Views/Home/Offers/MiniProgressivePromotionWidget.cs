using Com.Ondrel.WebService.Promotion;

namespace Com.Ondrel.View.Home;

/// <summary>A small badge of the progressive promotion, which shakes, then spins from one level's picture to the next.</summary>
public sealed class MiniProgressivePromotionWidget : LadderWidget
{
    /// <summary>Each of the three steps of a loop lasts as long.</summary>
    private const float Step = 1;

    private readonly DownloadableImage _downloadableImage = WebPicture(96, 96);
    private readonly Label _countLabel = Text(Fonts.Tag);
    private string[] _urls = [];
    private int _index;
    private Tween? _animationSequence;

    public override void Show()
    {
        (_animationSequence ??= BuildAnimation()).Restart();
        base.Show();
    }

    public override void Hide()
    {
        _animationSequence?.Pause();
        base.Hide();
    }

    protected override Node Build()
    {
        var face = Layers(
            _downloadableImage,
            Ribbon(_countLabel, Palette.Red).Pinned(Anchors.TopRight, -Space.Small, -Space.Small)
        );
        return Row(0, new OpenWindowWidget(PopupName.PromotionProgress, Clickable("Button", face).Sized(120)));
    }

    protected override void Display(PromotionManager promotion)
    {
        _urls = [.. promotion.LevelList.Select(level => level.Image)];
        _countLabel.Text = $"{_urls.Length}";
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Tween.KillAll(Node);
    }

    private void DownloadPicture()
    {
        // A ladder without levels has no picture to ask for.
        if (_urls.Length > 0)
            _downloadableImage.DownloadImage(_urls[_index % _urls.Length]);
    }

    /// <summary>A shake, a rest, then a turn during which the badge shrinks away and comes back with the next picture.</summary>
    private Tween BuildAnimation()
    {
        var turn = new Sequence()
            .Append(Node.ScaleTo(0, Step / 2).Eased(Ease.InOutQuad))
            .AppendCallback(() =>
            {
                DownloadPicture();
                _index++;
            })
            .Append(Node.ScaleTo(1, Step / 2).Eased(Ease.InOutQuad));
        var fade = new Sequence()
            .Append(Node.FadeTo(0, Step / 2).Eased(Ease.InOutQuad))
            .Append(Node.FadeTo(1, Step / 2).Eased(Ease.InOutQuad));
        return new Sequence(Node)
            .Append(Node.PunchRotation(8, Step, vibrato: 6, elasticity: 1).Eased(Ease.InOutQuad))
            .AppendInterval(Step)
            .Append(Node.RotateBy(-360, Step).Eased(Ease.InOutQuad))
            .Join(turn)
            .Join(fade)
            .Looped()
            .Kept()
            .AsOrnament()
            .OnStart(DownloadPicture);
    }
}
