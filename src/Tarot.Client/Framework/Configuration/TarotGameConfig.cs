/*
 * Supplies the game's four configuration tables, building a new one at each read. Server and link
 * values are looked up in ClientSettings when asked for, so they follow the current settings and
 * the stored test flag, while the zone and client version are constants.
 */
namespace Com.Ondrel;

/// <summary>The game's general configuration. What differs between deployments comes from the settings.</summary>
public sealed class TarotGameConfig : GameConfig
{
    public override ISFSConfig SFSConfig => new TarotSFSConfig();
    public override IMiscConfig MiscConfig => new TarotMiscConfig();
    public override IFeaturesConfig FeaturesConfig => new TarotFeaturesConfig();
    public override ILocalizeConfig LocalizeConfig => new BaseLocalizeConfig();

    private sealed class TarotSFSConfig : ISFSConfig
    {
        public int Port => ClientSettings.Servers.RealtimePort;
        public string Host => ClientSettings.Servers.RealtimeHost;
        public string Zone => "Tarot";
        public int ClientVersion => 11;
    }

    private sealed class TarotMiscConfig : BaseMiscConfig
    {
        public override string FacebookContactUrl => Links.SocialNetwork + "/messages/t/ondreltarot";
        public override string ReportEmail => Links.SupportEmail;
    }

    private sealed record TarotFeaturesConfig : BaseFeaturesConfig
    {
        /// <summary>
        /// The base property has a protected init accessor, so this constructor can set it;
        /// otherwise it would stay false.
        /// </summary>
        public TarotFeaturesConfig() => AllowDenyConsentExplicit = true;
    }
}
