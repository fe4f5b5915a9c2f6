namespace GameLogic.Account;

/// <summary>The reminder to link a social account was recomputed or snoozed.</summary>
public sealed class BindRemindEventArgs : SignalEventArgs<BindRemindEventArgs>;

/// <summary>The server now words what it sends in the player's new language.</summary>
public sealed class LocaleUpdateCompleteEventArgs : SignalEventArgs<LocaleUpdateCompleteEventArgs>;

/// <summary>The player's new name was accepted.</summary>
public sealed class NameUpdateCompleteEventArgs : GameEventArgs<NameUpdateCompleteEventArgs>
{
    public string Name { get; private set; } = "";

    public static NameUpdateCompleteEventArgs Create(string name) => Pooled(name, (e, v) => e.Name = v);
}

/// <summary>The player's new name was refused or got no answer.</summary>
public sealed class NameUpdateFailureEventArgs : SignalEventArgs<NameUpdateFailureEventArgs>;

/// <summary>Another player's name is known.</summary>
public sealed class LoadPlayerProfileCompleteEventArgs : GameEventArgs<LoadPlayerProfileCompleteEventArgs>
{
    public int AccountId { get; private set; }
    public string Name { get; private set; } = "";

    public static LoadPlayerProfileCompleteEventArgs Create(int accountId, string name) =>
        Pooled((accountId, name), (e, v) => (e.AccountId, e.Name) = v);
}

/// <summary>The player's own profile was loaded.</summary>
public sealed class LoadProfileCompleteEventArgs : GameEventArgs<LoadProfileCompleteEventArgs>
{
    public int AccountId { get; private set; }
    public string Name { get; private set; } = "";
    public string Locale { get; private set; } = "";
    public bool HasFacebookAccount { get; private set; }

    public static LoadProfileCompleteEventArgs Create(
        int accountId,
        string name,
        string locale,
        bool hasFacebookAccount
    ) =>
        Pooled(
            (accountId, name, locale, hasFacebookAccount),
            (e, v) => (e.AccountId, e.Name, e.Locale, e.HasFacebookAccount) = v
        );
}
