namespace MotraGameDK.Runtime;

/// <summary>A step of a switch between scenes.</summary>
public abstract class SceneEventArgs<TEvent> : GameEventArgs<TEvent>
    where TEvent : SceneEventArgs<TEvent>, new()
{
    public SceneId SceneId { get; private set; } = null!;

    public static TEvent Create(SceneId sceneId) => Pooled(sceneId, (e, v) => e.SceneId = v);
}

/// <summary>A switch has begun; the scene is replaced a moment later.</summary>
public sealed class SceneLoadStartArgs : SceneEventArgs<SceneLoadStartArgs>;

/// <summary>The new scene is on the stage.</summary>
public sealed class SceneLoadCompleteArgs : SceneEventArgs<SceneLoadCompleteArgs>;

/// <summary>The scene could not be built and the old one stays; whatever covers it must lift.</summary>
public sealed class SceneLoadFailArgs : SceneEventArgs<SceneLoadFailArgs>;
