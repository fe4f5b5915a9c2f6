namespace MotraGameDK.Runtime;

/// <summary>Installs the framework log's helper and applies the frame rate, background and sleep settings.</summary>
public sealed class BootstrapController : GameDKController
{
    /// <summary>The class of the framework log's helper; empty leaves the one the registry installed.</summary>
    public string LogHelperTypeName { get; init; } = "MotraGameDK.Runtime.DefaultLogHelper";

    public int FrameRate
    {
        get;
        set => Stage.Current.TargetFrameRate = field = value;
    } = 30;

    public bool RunInBackground
    {
        get;
        set => Stage.Current.RunInBackground = field = value;
    } = true;

    public bool NeverSleep
    {
        get;
        set => Stage.Current.Platform.KeepsScreenAwake = field = value;
    } = true;

    public override void Initialize()
    {
        if (LogHelperTypeName.Length > 0)
            GameEntry.InstallLogHelper(
                LogHelperTypeName,
                "Can not find log helper type '{0}'.",
                "Can not create log helper instance '{0}'."
            );
        Stage.Current.TargetFrameRate = FrameRate;
        Stage.Current.RunInBackground = RunInBackground;
        Stage.Current.Platform.KeepsScreenAwake = NeverSleep;
    }
}
