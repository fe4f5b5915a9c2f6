/*
 * Answers picture lookups through LoadEventArgs, from the cache when the account is known and
 * otherwise after a request. Entries live in a dictionary for lookup and their ids in a list for
 * age; both must hold the same ids, so each add, removal and clear touches both. Entries come from
 * ReferencePool and are released to it when they leave the cache.
 */
using GameLogic.Facebook;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Facebook;

/// <summary>Looks up the picture of an account's linked login, and remembers the latest answers, even empty ones.</summary>
public sealed class FacebookManager : WSModule
{
    public const int CACHE_LIMIT = 200;
    private readonly Dictionary<int, FBAvatarCache> _cachedIds = [];

    /// <summary>The cached ids, oldest first.</summary>
    private readonly List<int> _cachedAccountId = [];

    [Inject]
    public IFacebookService Service { get; set; } = null!;

    public void GetFacebookId(int accountId)
    {
        if (_cachedIds.TryGetValue(accountId, out var cache))
            Raise(LoadEventArgs.Create(accountId, cache.Url));
        else
            Service.LoadFacebookId(accountId, OnLoad);
    }

    public void ClearCache(int accountId)
    {
        if (!_cachedIds.Remove(accountId, out var cache))
            return;
        _cachedAccountId.Remove(accountId);
        ReferencePool.Release(cache);
    }

    protected override void OnDispose()
    {
        foreach (var cache in _cachedIds.Values)
            ReferencePool.Release(cache);
        _cachedIds.Clear();
        _cachedAccountId.Clear();
    }

    private void OnLoad(Response response)
    {
        var accountId = response.ForwardData.Get<int>();
        // An answer without an account becomes an empty address and is cached too, so the id is
        // not requested again while its entry remains.
        var url = (response.Data as FacebookAccount)?.PictureUrl ?? "";
        Raise(LoadEventArgs.Create(accountId, url));
        AddCache(accountId, url);
    }

    private void AddCache(int accountId, string url)
    {
        // Two lookups for one id can both be under way. The second answer stops here; otherwise
        // the id would be listed twice and the list would no longer match the dictionary.
        if (_cachedIds.ContainsKey(accountId))
            return;
        _cachedAccountId.Add(accountId);
        var cache = ReferencePool.Acquire<FBAvatarCache>();
        cache.Url = url;
        _cachedIds[accountId] = cache;
        // The 201st id pushes out the first one added. Age counts from adding, and a cache hit
        // does not renew it.
        if (_cachedAccountId.Count <= CACHE_LIMIT)
            return;
        var oldest = _cachedAccountId[0];
        // Released before the removal, because the entry is still looked up by its id here.
        ReferencePool.Release(_cachedIds[oldest]);
        _cachedIds.Remove(oldest);
        _cachedAccountId.RemoveAt(0);
    }

    /// <summary>One cached picture address, pooled so that browsing many avatars allocates no entry per lookup.</summary>
    public sealed class FBAvatarCache : IReference
    {
        public string Url { get; set; } = "";

        public void Clear() => Url = "";
    }
}
