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

    /// <summary>After the last step, some ornament was still playing without having told when it next changes.</summary>
    public bool HasUntimedOrnament { get; private set; }

    public void Step(Stage stage, float delta)
    {
        var (lively, untimed) = (false, false);
        for (int i = 0, count = _tweens.Count; i < count; i++)
            if (IsOwn(_tweens[i]))
            {
                var tween = _tweens[i];
                IsSteppingOrnament = tween.IsOrnament;
                var asked = stage.DueAsked;
                tween.Step(delta);
                lively = lively || !tween.IsOrnament && tween.IsPlaying && !tween.ShowsNothing;
                untimed |= tween.IsOrnament && tween.IsPlaying && stage.DueAsked == asked;
            }
        IsSteppingOrnament = false;
        (HasLivelyTween, HasUntimedOrnament) = (lively, untimed);
        _tweens.RemoveAll(static tween => !IsOwn(tween));
    }

    private static bool IsOwn(Tween tween) => tween is { IsAlive: true, IsNested: false };
}
