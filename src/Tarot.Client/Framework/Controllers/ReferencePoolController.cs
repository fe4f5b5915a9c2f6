using System.Diagnostics;

namespace MotraGameDK.Runtime;

public enum ReferenceStrictCheckType
{
    AlwaysEnable,
    OnlyEnableWhenDevelopment,
    OnlyEnableInEditor,
    AlwaysDisable,
}

/// <summary>Switches the reference pool's strict checks on or off.</summary>
public sealed class ReferencePoolController(ReferenceStrictCheckType enableStrictCheck) : GameDKController
{
#if DEBUG
    private const bool IsDevelopmentBuild = true;
#else
    private const bool IsDevelopmentBuild = false;
#endif

    protected override void OnFirstFrame() =>
        ReferencePool.EnableStrictCheck = enableStrictCheck switch
        {
            ReferenceStrictCheckType.AlwaysEnable => true,
            ReferenceStrictCheckType.OnlyEnableWhenDevelopment => IsDevelopmentBuild,
            ReferenceStrictCheckType.OnlyEnableInEditor => Debugger.IsAttached,
            _ => false,
        };
}
