/*
 * Carries the number, priority and done flag by which a TaskPool finds, orders and finishes an
 * item; releasing the item resets them through Clear.
 */
namespace GameDK;

/// <summary>A pooled work item of a <see cref="TaskPool{T}"/>.</summary>
public abstract class TaskBase : IReference
{
    private const int DefaultPriority = 0;

    public int SerialId { get; private set; }
    public int Priority { get; private set; }
    /// <summary>
    /// Once true, the pool frees the agent and releases the item at its next unpaused Update.
    /// </summary>
    public bool Done { get; set; }
    public virtual string? Description => null;

    public void Initialize(int serialId, int priority) => (SerialId, Priority, Done) = (serialId, priority, false);

    public virtual void Clear() => Initialize(0, DefaultPriority);
}
