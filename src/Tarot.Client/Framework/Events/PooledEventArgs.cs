namespace GameDK;

/// <summary>The arguments of a module's plain event; they go back to the pool as soon as the handlers return.</summary>
public abstract class PooledEventArgs<TArgs> : GameDKEventArgs
    where TArgs : PooledEventArgs<TArgs>, new()
{
    public override void Clear() => Blank<TArgs>.Reset((TArgs)this);

    /// <summary>Calls the handlers and releases these arguments.</summary>
    public void Raise(object sender, EventHandler<TArgs>? handlers)
    {
        // Released even when a handler throws, so that the pool gets its arguments back.
        try
        {
            handlers?.Invoke(sender, (TArgs)this);
        }
        finally
        {
            ReferencePool.Release(this);
        }
    }

    /// <summary>Arguments from the pool for the caller to fill, which compiles nothing for the payload's type.</summary>
    protected static TArgs Pooled() => ReferencePool.Acquire<TArgs>();

    protected static TArgs Pooled<TPayload>(TPayload payload, Action<TArgs, TPayload> fill)
    {
        var e = ReferencePool.Acquire<TArgs>();
        fill(e, payload);
        return e;
    }
}
