using Com.Ondrel.WebService.Core;

namespace Com.Ondrel;

/// <summary>The web-service modules to register.</summary>
public interface IWSModuleConfig : IGameConfig
{
    IWSModule[] Modules { get; }
}

/// <summary>The game's web-service modules, in registration order.</summary>
public sealed class TarotWSModuleConfig : IWSModuleConfig
{
    public IWSModule[] Modules => [];
}
