namespace Com.Ondrel;

/// <summary>The application root with the game's own configuration.</summary>
public sealed class TarotRoot(ClientSettings settings) : GameRoot(settings)
{
    protected override IGeneralConfig GeneralConfig => new TarotGameConfig();
    protected override IWSModuleConfig WsConfig => new TarotWSModuleConfig();
    protected override ISfsModuleConfig SfConfig => new TarotSfsModuleConfig();
}
