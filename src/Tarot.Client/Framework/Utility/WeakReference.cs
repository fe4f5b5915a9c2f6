namespace Com.Ondrel.DataStructures;

/// <summary>A typed weak reference that counts a destroyed node or component as gone.</summary>
public sealed class WeakReference<T>(T? target, bool trackResurrection = false)
    : WeakReference(target, trackResurrection)
    where T : class
{
    public new T? Target
    {
        get => (T?)base.Target;
        set => base.Target = value;
    }

    public bool IsValid => WeakReferenceUtility.IsValid(this);
}

/// <summary>The same test for untyped references.</summary>
public static class WeakReferenceUtility
{
    public static bool IsValid(WeakReference? reference) =>
        reference?.Target is not (null or Node { IsDestroyed: true } or Component { IsDestroyed: true });
}
