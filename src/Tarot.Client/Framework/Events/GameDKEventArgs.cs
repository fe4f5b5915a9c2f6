namespace GameDK;

/// <summary>Pooled event arguments: a receiver reads them and never keeps them.</summary>
public abstract class GameDKEventArgs : EventArgs, IReference
{
    public abstract void Clear();
}

/// <summary>Arguments that an <see cref="EventPool{T}"/> routes by id.</summary>
public abstract class BaseEventArgs : GameDKEventArgs
{
    public abstract int Id { get; }
}
