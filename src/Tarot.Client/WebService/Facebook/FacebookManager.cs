using GameLogic.Facebook;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Facebook;

/// <summary>Looks up the picture of an account's linked login, and remembers the latest answers, even empty ones.</summary>
public sealed class FacebookManager : WSModule
{
    public const int CacheLimit = 200;
    private readonly OrderedDictionary<int, string> _urls = [];

    [Inject]
    public IFacebookService Service { get; set; } = null!;

    public void GetFacebookId(int accountId)
    {
        if (_urls.TryGetValue(accountId, out var url))
            Raise(LoadEventArgs.Create(accountId, url));
        else
            Service.LoadFacebookId(accountId, OnLoad);
    }

    public void ClearCache(int accountId) => _urls.Remove(accountId);

    protected override void OnDispose() => _urls.Clear();

    private void OnLoad(Response response)
    {
        var accountId = response.ForwardData.Get<int>();
        var url = (response.Data as FacebookAccount)?.PictureUrl ?? "";
        Raise(LoadEventArgs.Create(accountId, url));
        if (_urls.TryAdd(accountId, url) && _urls.Count > CacheLimit)
            _urls.RemoveAt(0);
    }
}
