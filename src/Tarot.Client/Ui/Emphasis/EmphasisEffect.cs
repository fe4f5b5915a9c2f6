namespace MotraGameDK.Runtime.UI;

/// <summary>A looping animation that draws the eye to a control. Its tweens die with it.</summary>
public abstract class EmphasisEffect : Component
{
    public void Play() => Restart(reverse: false);

    public void PlayReverse() => Restart(reverse: true);

    public abstract void Stop();

    protected abstract Tween Animate(bool reverse);

    private void Restart(bool reverse)
    {
        Tween.KillAll(this);
        Animate(reverse).For(this);
    }
}
