/*
 * Shows a bet's look by its cost: a still picture on the image itself, or an animation's node as
 * the image's child.
 */
using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.View.Home;

/// <summary>The bet's picture, or its animation when it has one.</summary>
public sealed class BetIconWidget(BetItemSettings settings) : PresentWidget
{
    private readonly Image _image = Illustration();
    private Func<Node>? _animation;

    protected override Node Build() => _image;

    protected override void Present(GameBet bet)
    {
        var animation = settings.GetAnimation(bet.Cost);
        _image.Picture = animation is null ? settings.GetSprite(bet.Cost) : null;
        // Being given the same animation again, or none twice, leaves the children alone, so a
        // refreshed bet does not build its animation anew. The still picture is already set by
        // then.
        if (animation == _animation)
            return;
        _animation = animation;
        _image.Node.DestroyChildren();
        _image.Holding(animation?.Invoke().Fill());
    }
}
