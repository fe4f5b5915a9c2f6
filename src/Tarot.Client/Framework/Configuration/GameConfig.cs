namespace Com.Ondrel;

/// <summary>The general configuration that every game of the family starts from.</summary>
public abstract class GameConfig : IGeneralConfig
{
    public abstract ISFSConfig SFSConfig { get; }

    public abstract IMiscConfig MiscConfig { get; }

    public abstract IFeaturesConfig FeaturesConfig { get; }

    public abstract ILocalizeConfig LocalizeConfig { get; }

    public sealed record BaseLocalizeConfig : ILocalizeConfig
    {
        public string DefaultLocaleName => "France";
        public string DefaultLocaleCode => "fr_FR";
        public bool FallBackSystemLocale => true;
    }

    /// <summary>The pages of the maker's web site; the contact link and the report address are each game's.</summary>
    public abstract class BaseMiscConfig : IMiscConfig
    {
        public string FacebookPermissions => "email";
        public string PrivacyUrl => Links.WebSite + "/confidentialite.php";
        public abstract string FacebookContactUrl { get; }
        public string FAQUrl => Links.WebSite + "/aide.php";
        public string TermOfUseUrl => Links.WebSite + "/conditions.php";
        public abstract string ReportEmail { get; }

        protected static LinkSettings Links => ClientSettings.Current.Links;
    }

    public record BaseFeaturesConfig : IFeaturesConfig
    {
        public bool AllowInviteAlly => false;
        public bool AllowDenyConsentExplicit { get; protected init; }
        public string CurrencySymbol => "€";
    }
}
