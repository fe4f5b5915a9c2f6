namespace GameLogic.Session;

/// <summary>The number of players online arrived.</summary>
public sealed class LoadCCUEventArgs : GameEventArgs<LoadCCUEventArgs>
{
    public int CCU { get; private set; }

    public static LoadCCUEventArgs Create(int ccu) => Pooled(ccu, (e, v) => e.CCU = v);
}
