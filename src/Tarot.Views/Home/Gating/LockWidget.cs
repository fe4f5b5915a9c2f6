namespace Com.Ondrel.View.Tutorial;

/// <summary>The padlock over a feature. It shows only where the tutorial asks for it.</summary>
public sealed class LockWidget() : FeatureWidget(new FeatureLock(), new(FeatureKeys.Open))
{
    protected override void LoadStatusFailure() => Hide();
}
