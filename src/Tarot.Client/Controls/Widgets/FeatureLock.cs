namespace Com.Ondrel.View.Component;

/// <summary>Shows or hides a padlock.</summary>
public sealed class FeatureLock(Node lockObject) : SceneComponent
{
    public void Show(bool isLock) => lockObject.Active = isLock;
}
