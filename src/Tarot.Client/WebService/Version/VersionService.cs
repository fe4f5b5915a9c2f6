/*
 * Requests the supported versions and the link to a version's asset catalogue. The link can be had
 * through a callback or as a task, and both forms build the same request.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Version;

/// <inheritdoc cref="IVersionService"/>
public sealed class VersionService : ServiceBase, IVersionService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(VersionInfo.Create);
        ResponseParser.Register(VersionAssetInfo.Create);
    }

    public void Load(int store, Action<Response> callback) =>
        Send<VersionInfo>(Get("version").SetField("store", store), callback);

    public int LoadAssetLink(int store, string version, Action<Response> callback)
    {
        var request = AssetLinkRequest(store, version);
        // Read before the request is handed to Send, so the returned id does not depend on what
        // sending does to it.
        var id = request.Id;
        Send<VersionAssetInfo>(request, callback);
        return id;
    }

    /// <summary>An error while the request is built or queued completes the task with it, rather than escaping.</summary>
    public Task<Response?> LoadAssetLink(int store, string version)
    {
        try
        {
            // This path bypasses Send, so the reply's record type has to be set on the request by
            // hand.
            return ServiceController
                .ProcessAsync(AssetLinkRequest(store, version).SetContentType(VersionAssetInfo.ClassType))
                .Task;
        }
        catch (Exception error)
        {
            return Task.FromException<Response?>(error);
        }
    }

    /// <summary>
    /// The version goes in the path and the store in a field; no sign-in is required.
    /// </summary>
    private IRequest AssetLinkRequest(int store, string version) =>
        Get("version/{0}", version).SetAuthenticate(false).SetField("store", store);
}
