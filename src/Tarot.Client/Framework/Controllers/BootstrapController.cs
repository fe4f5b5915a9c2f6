namespace MotraGameDK.Runtime;

/// <summary>Applies the frame rate and the screen's sleep setting.</summary>
public sealed class BootstrapController : GameDKController
{
    public int FrameRate
    {
        get;
        set => Stage.Current.TargetFrameRate = field = value;
    } = 30;

    public bool NeverSleep
    {
        get;
        set => Stage.Current.Platform.KeepsScreenAwake = field = value;
    } = true;

    public override void Initialize()
    {
        Stage.Current.TargetFrameRate = FrameRate;
        Stage.Current.Platform.KeepsScreenAwake = NeverSleep;
    }
}
