using GameLogic.Service;

namespace Com.Ondrel.WebService.Version;

/// <inheritdoc cref="IVersionService"/>
public sealed class VersionService : ServiceBase, IVersionService
{
    public void Load(int store, Action<Response> callback) =>
        Send<VersionInfo>(Get("version").SetField("store", store), callback);

    public int LoadAssetLink(int store, string version, Action<Response> callback)
    {
        var request = AssetLinkRequest(store, version);
        var id = request.Id;
        Send<VersionAssetInfo>(request, callback);
        return id;
    }

    public Task<Response?> LoadAssetLink(int store, string version) =>
        ServiceController
            .ProcessAsync(AssetLinkRequest(store, version).SetContentType(VersionAssetInfo.ClassType))
            .Task;

    private IRequest AssetLinkRequest(int store, string version) =>
        Get("version/{0}", version).SetAuthenticate(false).SetField("store", store);
}
