namespace Com.Ondrel;

/// <summary>A table of fixed configuration.</summary>
public interface IGameConfig;

/// <summary>The tables that the root hands to the managers.</summary>
public interface IGeneralConfig : IGameConfig
{
    ISFSConfig SFSConfig { get; }
    IMiscConfig MiscConfig { get; }
    IFeaturesConfig FeaturesConfig { get; }
    ILocalizeConfig LocalizeConfig { get; }
}

/// <summary>Where the realtime server is.</summary>
public interface ISFSConfig : IGameConfig
{
    int Port { get; }
    string Host { get; }
    string Zone { get; }
    int ClientVersion { get; }
}

/// <summary>The language of a player who has not chosen one.</summary>
public interface ILocalizeConfig : IGameConfig
{
    string DefaultLocaleName { get; }
    string DefaultLocaleCode { get; }
    bool FallBackSystemLocale { get; }
}

/// <summary>Links and addresses shown to the player.</summary>
public interface IMiscConfig : IGameConfig
{
    string FacebookPermissions { get; }
    string PrivacyUrl { get; }
    string FacebookContactUrl { get; }
    string FAQUrl { get; }
    string TermOfUseUrl { get; }
    string ReportEmail { get; }
}

/// <summary>Feature switches.</summary>
public interface IFeaturesConfig : IGameConfig
{
    bool AllowInviteAlly { get; }
}
