namespace Tarot.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Reserve(int capacity) => _tweens.EnsureCapacity(capacity);

    public IReadOnlyList<Tween> Of(object target)
    {
        List<Tween>? found = null;
        foreach (var tween in _tweens)
            if (tween.Target == target && IsOwn(tween))
                (found ??= []).Add(tween);
        return found ?? (IReadOnlyList<Tween>)[];
    }

    /// <summary>An ornament is being stepped: what it changes asks for a frame at the resting pace.</summary>
    public bool IsSteppingOrnament { get; private set; }

    /// <summary>After the last step, some tween that is not an ornament was still playing, where it may show.</summary>
    public bool HasLivelyTween { get; private set; }

    public void Step(float delta)
    {
        var lively = false;
        for (int i = 0, count = _tweens.Count; i < count; i++)
            if (IsOwn(_tweens[i]))
            {
                var tween = _tweens[i];
                IsSteppingOrnament = tween.IsOrnament;
                tween.Step(delta);
                lively = lively || !tween.IsOrnament && tween.IsPlaying && !tween.ShowsNothing;
            }
        IsSteppingOrnament = false;
        HasLivelyTween = lively;
        _tweens.RemoveAll(static tween => !IsOwn(tween));
    }

    private static bool IsOwn(Tween tween) => tween is { IsAlive: true, IsNested: false };
}
