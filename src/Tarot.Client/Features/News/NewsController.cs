/*
 * Keeps the ids of read articles in memory and in device storage under a single key. When the
 * player's own profile loads, the stored list replaces the one in memory. Reading an article for
 * the first time adds its id, saves the whole list and then raises an event.
 */
using System.Text.Json;
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.News;
using GameLogic.Account;

namespace GameLogic.News;

/// <summary>Remembers which articles were read on this device, by whichever account.</summary>
public sealed class NewsController : GameDKController
{
    private List<int> _readIds = [];

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    public IReadOnlyList<int> ReadIds => _readIds;
    /// <summary>
    /// Counted afresh on each access, against the articles the news manager holds now; 0 without a
    /// manager.
    /// </summary>
    public int UnreadNewsCount => WSModule.Find<NewsManager>()?.News.Count(article => !HasRead(article.Id)) ?? 0;

    public override void Initialize() => Listen<LoadProfileCompleteEventArgs>(OnLoadProfile);

    public bool HasRead(int id) => _readIds.Contains(id);

    public void Read(int itemId)
    {
        // Keeps ids unique, and spares a save and an event when an article is opened again.
        if (HasRead(itemId))
            return;
        _readIds.Add(itemId);
        StorageManager.Save(StorageKey.ReadNewsIds, JsonHelper.ArrayToJson(_readIds.ToArray()));
        FireNow(ReadEventArgs.Create(itemId));
    }

    private void OnLoadProfile(LoadProfileCompleteEventArgs e)
    {
        // The event can carry another account's id, which must not trigger a reload.
        if (e.AccountId != AccountController.AccountId)
            return;
        // Nothing stored keeps what was read earlier in this run.
        if (StorageManager.Load(StorageKey.ReadNewsIds, "") is not { Length: > 0 } stored)
            return;
        try
        {
            _readIds = [.. JsonHelper.JsonToArray<int>(stored)];
        }
        catch (JsonException error)
        {
            EngineLog.Warning($"The read news could not be read back, so every item counts as unread: {error.Message}");
            _readIds = [];
        }
    }
}
