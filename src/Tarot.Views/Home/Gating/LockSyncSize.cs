namespace Com.Ondrel.View.Tutorial;

/// <summary>Keeps a lock as large as what it covers.</summary>
public sealed class LockSyncSize(Node target) : SceneComponent
{
    protected override void OnFrame() => Node.SizeDelta = target.Size;
}
