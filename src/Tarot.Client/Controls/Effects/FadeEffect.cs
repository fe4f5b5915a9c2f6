namespace Com.Ondrel.View.Component.Effect;

/// <summary>Fades its node in and out. The node starts invisible, and takes the pointer only while it is meant to show.</summary>
public class FadeEffect : SceneComponent
{
    public void FadeIn(float time) => Fade(isOut: false, time);

    public void FadeOut(float time) => Fade(isOut: true, time);

    protected override void OnAttach() => FadeOut(0);

    private void Fade(bool isOut, float time)
    {
        Node.Group.BlocksPointer = !isOut;
        TweenView.Fade(Node.Group, isOut, time).Start();
    }
}
