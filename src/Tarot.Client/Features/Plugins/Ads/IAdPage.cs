namespace Tarot.Plugins;

/// <summary>The web page that hosts a browser build, and runs its script functions.</summary>
public interface IAdPage
{
    void Call(string function);
}

/// <summary>The desktop game has no hosting page.</summary>
public sealed class NoAdPage : IAdPage
{
    public void Call(string function) => EngineLog.Info($"No page hosts the game to run {function}.");
}
