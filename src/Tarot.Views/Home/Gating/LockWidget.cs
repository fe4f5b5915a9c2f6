namespace Com.Ondrel.View.Tutorial;

/// <summary>The padlock over a feature. It shows only where the rows under its feature's key ask for it.</summary>
public sealed class LockWidget(string settingsKey) : FeatureWidget(new FeatureLock(), new(settingsKey))
{
    protected override void LoadStatusFailure() => Hide();
}
