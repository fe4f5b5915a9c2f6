using GameLogic.Service;

namespace Com.Ondrel.WebService.News;

/// <summary>The web requests for the news.</summary>
public interface INewsService : IService
{
    void Load(Action<Response> callback);
    void Load(int itemId, Action<Response> callback);
}
