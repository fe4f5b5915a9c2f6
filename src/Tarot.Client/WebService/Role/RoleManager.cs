using Com.Ondrel.Storage;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Role;

/// <summary>Tells whether the player is a moderator or a tester.</summary>
public sealed class RoleManager : WSModule
{
    private RoleInfo? _roleInfo;

    [Inject]
    public IRoleService Service { get; set; } = null!;

    public bool IsMod => _roleInfo is { IsModerator: true };
    public bool IsTester => _roleInfo is { IsTester: true };

    protected override void OnInitialize() => Service.LoadRole(OnLoad);

    protected override void OnDispose() => _roleInfo = null;

    private void OnLoad(Response response)
    {
        if (response.IsOk)
            _roleInfo = response.Data as RoleInfo;

        // Read before the next sign-in, to let a tester past the maintenance screen.
        StorageManager.Save(StorageKey.IsTester, response.IsOk && IsTester);
    }
}
