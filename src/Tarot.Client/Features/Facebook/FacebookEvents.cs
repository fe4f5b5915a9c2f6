namespace GameLogic.Facebook;

/// <summary>The link to an account's social picture is known; empty when it has none.</summary>
public sealed class LoadEventArgs : GameEventArgs<LoadEventArgs>
{
    public int AccountId { get; private set; }
    public string Url { get; private set; } = "";

    public static LoadEventArgs Create(int accountId, string url) =>
        Pooled((accountId, url), (e, v) => (e.AccountId, e.Url) = v);
}
