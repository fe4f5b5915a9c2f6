using Com.Ondrel.View;

namespace Com.Ondrel;

/// <summary>Initialises, on its first frame, the views of a scene that nothing else owns.</summary>
public sealed class DetectDevice(params BaseView[] views) : Component
{
    protected override void OnFirstFrame() => Array.ForEach(views, view => view.Init());
}
