namespace Tarot.Plugins;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Works out whether the player must be asked for consent, and asks.</summary>
public interface IConsentService
{
    /// <summary>Reports the status now or later, and again at each change.</summary>
    void Start(Action<ConsentStatus> statusChanged);

    void ShowFormIfRequired();
}
