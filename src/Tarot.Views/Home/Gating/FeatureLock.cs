using GameLogic.Tutorial;

namespace Com.Ondrel.View.Tutorial;

/// <summary>Takes the clicks meant for a locked feature, and has the player told how many games remain.</summary>
public sealed class FeatureLock : BaseView
{
    [Inject]
    public TutorialController TutorialController { get; set; } = null!;

    public float PadlockSize { get; init; } = 64;

    /// <summary>How far above the middle the padlock hangs.</summary>
    public float PadlockLift { get; init; } = Space.Medium;

    protected override Node Build()
    {
        var disc = new Box
        {
            Color = Palette.Raised,
            Radius = Box.Round,
            Border = (Palette.Hairline, Sizes.Line),
            Shadow = Shadows.Low,
        };
        var padlock = disc.Sized(PadlockSize).At(0, PadlockLift).Holding(Icon("lock", PadlockSize * 0.6f));
        return Clickable("Lock", Layers(padlock)).OnClick(() => TutorialController.OnNotifyLockedFeature());
    }
}
