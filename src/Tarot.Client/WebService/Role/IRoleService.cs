using GameLogic.Service;

namespace Com.Ondrel.WebService.Role;

/// <summary>The player's special rights.</summary>
public interface IRoleService : IService
{
    void LoadRole(Action<Response> callback);
}
