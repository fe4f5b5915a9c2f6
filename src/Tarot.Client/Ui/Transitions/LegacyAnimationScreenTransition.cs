namespace MotraGameDK.Runtime.UI;

/// <summary>Plays a clip, forwards or backwards.</summary>
/// <param name="clip">Poses the node for a share of the clip's length, from 0 to 1.</param>
public sealed class LegacyAnimationScreenTransition(Action<Node, float> clip, float length, bool playReverse = false)
    : SingleTransition(length)
{
    protected override Tween PlayOn(Node node)
    {
        Pose(0);
        return Tween.Over(node, Duration, Pose);

        void Pose(float share) => clip(node, playReverse ? 1 - share : share);
    }
}
