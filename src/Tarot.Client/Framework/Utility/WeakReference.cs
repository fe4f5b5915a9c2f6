using System.Runtime.Serialization;

namespace Com.Ondrel.DataStructures;

/// <summary>A typed weak reference that counts a destroyed node or component as gone.</summary>
public class WeakReference<T> : WeakReference
    where T : class
{
    public WeakReference(T? target)
        : base(target) { }

    public WeakReference(T? target, bool trackResurrection)
        : base(target, trackResurrection) { }

    /// <summary>Restores a reference from the base library's serialised form, which the runtime keeps only as obsolete.</summary>
    [Obsolete("Restores the base library's obsolete serialised form.", DiagnosticId = "SYSLIB0051")]
    protected WeakReference(SerializationInfo info, StreamingContext context)
        : base(info, context) { }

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
