namespace Com.Ondrel.View;

/// <summary>A scene's root view: it initialises and subscribes by itself on its first frame.</summary>
public abstract class BaseSceneView : BaseView
{
    protected override void OnFirstFrame()
    {
        Init();
        AddEvent();
    }
}
