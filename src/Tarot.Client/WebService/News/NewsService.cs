/*
 * Registers how one news object and a news array are parsed, then requests the list or a single
 * item by id; the list's callback also runs when the request is given up.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.News;

/// <summary>The endpoints for the news.</summary>
public sealed class NewsService : ServiceBase, INewsService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(News.Create);
        ResponseParser.RegisterArray(NewsList.Create);
    }

    public void Load(Action<Response> callback) => Send<NewsList>(Get("news").SetReportFailure(), callback);

    public void Load(int itemId, Action<Response> callback) => Send<News>(Get("news/{0}", itemId), callback);
}
