namespace Com.Ondrel;

/// <summary>The game's general configuration. What differs between deployments comes from the settings.</summary>
public sealed class TarotGameConfig : IGeneralConfig
{
    public ISFSConfig SFSConfig => new TarotSFSConfig();
    public IMiscConfig MiscConfig => new TarotMiscConfig();
    public IFeaturesConfig FeaturesConfig => new TarotFeaturesConfig();
    public ILocalizeConfig LocalizeConfig => new BaseLocalizeConfig();

    private sealed class TarotSFSConfig : ISFSConfig
    {
        public int Port => ClientSettings.Servers.RealtimePort;
        public string Host => ClientSettings.Servers.RealtimeHost;
        public string Zone => "Tarot";
        public int ClientVersion => 11;
    }

    private sealed class TarotMiscConfig : IMiscConfig
    {
        public string FacebookPermissions => "email";
        public string PrivacyUrl => Links.WebSite + "/confidentialite.php";
        public string FacebookContactUrl => Links.SocialNetwork + "/messages/t/ondreltarot";
        public string FAQUrl => Links.WebSite + "/aide.php";
        public string TermOfUseUrl => Links.WebSite + "/conditions.php";
        public string ReportEmail => Links.SupportEmail;

        private static LinkSettings Links => ClientSettings.Current.Links;
    }

    private sealed class TarotFeaturesConfig : IFeaturesConfig
    {
        public bool AllowInviteAlly => false;
        public bool AllowDenyConsentExplicit => true;
        public string CurrencySymbol => "€";
    }

    private sealed class BaseLocalizeConfig : ILocalizeConfig
    {
        public string DefaultLocaleName => "France";
        public string DefaultLocaleCode => "fr_FR";
        public bool FallBackSystemLocale => true;
    }
}
