namespace Com.Ondrel.View.Component;

/// <summary>Carries a pointer's entering and leaving of an area; no pointer on this platform raises them.</summary>
/// <param name="collider2D">The area that a pointer would enter.</param>
public sealed class DetectMouseHover(PointerArea? collider2D = null) : SceneComponent
{
    private readonly PointerArea? _collider2D = collider2D;

    // Listeners may subscribe, but nothing raises either event: hover is read from the pointer areas themselves.
#pragma warning disable CS0067
    public event EventHandler<DetectMouseHover>? MouseEnterHandler;

    public event EventHandler<DetectMouseHover>? MouseExitHandler;
#pragma warning restore CS0067

    public PointerArea? Collider2D => _collider2D;
}
