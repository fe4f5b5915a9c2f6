/*
 * Fetches the player's role with one GET request; the registered factory lets the parser turn the
 * reply into a RoleInfo.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Role;

/// <inheritdoc cref="IRoleService"/>
public sealed class RoleService : ServiceBase, IRoleService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(RoleInfo.Create);
    }

    public void LoadRole(Action<Response> callback) => Send<RoleInfo>(Get("role"), callback);
}
