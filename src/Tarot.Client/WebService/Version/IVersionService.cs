using GameLogic.Service;

namespace Com.Ondrel.WebService.Version;

/// <summary>The supported versions and the asset catalogue's link.</summary>
public interface IVersionService : IService
{
    void Load(int store, Action<Response> callback);

    /// <returns>The request's id.</returns>
    int LoadAssetLink(int store, string version, Action<Response> callback);

    /// <returns>The reply; none when the request is given up.</returns>
    Task<Response?> LoadAssetLink(int store, string version);
}
