using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel;

/// <summary>The realtime modules to register.</summary>
public interface ISfsModuleConfig : IGameConfig
{
    ISfsModule[] Modules { get; }
}

/// <summary>The game's realtime modules, in registration order.</summary>
public sealed class TarotSfsModuleConfig : ISfsModuleConfig
{
    public ISfsModule[] Modules => [];
}
