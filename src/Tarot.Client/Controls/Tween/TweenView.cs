/*
 * Builds TweenItems for fades, colours, moves, scales and effects. Most methods only pack a
 * target, a time, a deferred tween and an end step; nothing animates until Start, which first
 * kills the target's other tweens unless SetMulti was called, then runs the tween, or just the end
 * step when the time is 0. Fades target the node's group, colours the graphic and the rest the
 * node, so a fade and a move of one node do not replace each other. JumpEffect, PunchRotation and
 * PunchPosition bypass the items and leave running tweens alone.
 */
using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.Component;

/// <summary>
/// Animations as items: <c>TweenView.FadeIn(node, 0.3f).SetDelay(1).Start()</c>. Unlike the engine's own tweens, an item
/// replaces the animations of its target, and ends at once when it takes no time.
/// </summary>
public static class TweenView
{
    /// <summary>
    /// The second lambda is the end step: it writes the exact alpha after the animation, and is all
    /// that touches the group when the time is 0.
    /// </summary>
    public static TweenItem AlphaTo(OpacityGroup group, float alpha, float time) =>
        new(group, time, () => group.FadeTo(alpha, time), () => group.Alpha = alpha);

    /// <summary>
    /// The target becomes the group, so killing this fade takes node.Group and not the node.
    /// </summary>
    public static TweenItem AlphaTo(Node node, float alpha, float time) => AlphaTo(node.Group, alpha, time);

    /// <summary>
    /// The end step reads the colour when it runs, so red, green and blue keep their latest values.
    /// It shares its target with ColorTo, so starting either one kills the other unless SetMulti is
    /// set.
    /// </summary>
    public static TweenItem AlphaTo(Graphic graphic, float alpha, float time) =>
        new(graphic, time, () => graphic.FadeTo(alpha, time), () => graphic.Color = graphic.Color.WithAlpha(alpha));

    public static TweenItem Fade(OpacityGroup group, bool isOut, float time) => AlphaTo(group, isOut ? 0 : 1, time);

    public static TweenItem FadeIn(OpacityGroup group, float time) => Fade(group, false, time);

    public static TweenItem FadeOut(OpacityGroup group, float time) => Fade(group, true, time);

    /// <summary>Makes the node transparent at once.</summary>
    public static TweenItem FadeIn(Node node, float time) => FadeIn(node.Faded(0).Group, time);

    /// <summary>Makes the node opaque at once.</summary>
    public static TweenItem FadeOut(Node node, float time) => FadeOut(node.Faded(1).Group, time);

    /// <summary>
    /// The attribute covers one method body only, so each lambda carries its own.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static TweenItem ColorTo(Graphic graphic, Color color, float time) =>
        new(
            graphic,
            time,
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            () => graphic.ColorTo(color, time),
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            () => graphic.Color = color
        );

    public static TweenItem AnchoredMove(Node node, float x, float y, float time) =>
        new(node, time, () => node.MoveTo(new(x, y), time), () => node.Position = new(x, y));

    /// <summary>
    /// Y is read when the item is made, not when it starts. If Y is 40 now and 70 by the start, the
    /// node still ends at 40.
    /// </summary>
    public static TweenItem AnchoredMoveX(Node node, float x, float time) =>
        AnchoredMove(node, x, node.Position.Y, time);

    /// <summary>
    /// X is fixed at this call, in the same way.
    /// </summary>
    public static TweenItem AnchoredMoveY(Node node, float y, float time) =>
        AnchoredMove(node, node.Position.X, y, time);

    /// <summary>Completes whatever still animates the node, then moves it.</summary>
    public static TweenItem Move(
        Node node,
        float x,
        float y,
        float time,
        bool isLocal = true,
        Action? onComplete = null
    )
    {
        var goal = new Vector2(x, y);
        // Settled runs inside the deferred tween, after Start has dealt with the target's tweens,
        // so it finds some to complete only when SetMulti kept them. With time 0 it does not run
        // at all.
        return new(
            node,
            time,
            () => isLocal ? Settled(node).LocalMoveTo(goal, time) : Settled(node).WorldMoveTo(goal, time),
            Arrive
        );

        // Serves as the end step on both paths, animated and instant. TweenItem.Stop drops it, and
        // onComplete with it.
        void Arrive()
        {
            if (isLocal)
                node.LocalPosition = goal;
            else
                node.WorldPosition = goal;
            // Comes after the position is written, so the callback sees the node at its goal.
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// The Y to keep is read now, in the space that Move will write.
    /// </summary>
    public static TweenItem MoveX(Node node, float x, float time, bool isLocal = true) =>
        Move(node, x, PositionOf(node, isLocal).Y, time, isLocal);

    public static TweenItem MoveY(Node node, float y, float time, bool isLocal = true) =>
        Move(node, PositionOf(node, isLocal).X, y, time, isLocal);

    /// <summary>
    /// There is no end step, so with time 0 only the begin and complete callbacks run and the node
    /// stays put. As a sequence, it does not call the item's kill callback.
    /// </summary>
    public static TweenItem Jump(Node node, float endX, float endY, float jumpPower, int jumps, float time) =>
        new(
            node,
            time,
            () => Settled(node).JumpTo(new(endX, endY), jumpPower, jumps, time).Eased(Ease.OutQuad),
            isSequence: true
        );

    public static TweenItem RotationTo(Node node, float degrees, float time) => RotationToLoop(node, degrees, time, 1);

    /// <param name="numLoop">-1 repeats without end.</param>
    public static TweenItem RotationToLoop(Node node, float degrees, float time, int numLoop) =>
        new(node, time, () => node.RotateTo(degrees, time).Looped(numLoop), () => node.Rotation = degrees);

    public static TweenItem ScaleTo(Node node, float scale, float time) => ScaleTo(node, scale, scale, time);

    public static TweenItem ScaleTo(Node node, float x, float y, float time) => ScaleToLoop(node, x, y, time, 1);

    /// <summary>
    /// Keeps the X scale the node has at this call, not the one it has at the start.
    /// </summary>
    public static TweenItem ScaleToY(Node node, float y, float time) => ScaleTo(node, node.Scale.X, y, time);

    /// <param name="numLoop">-1 repeats without end.</param>
    public static TweenItem ScaleToLoop(Node node, float x, float y, float time, int numLoop) =>
        new(node, time, () => node.ScaleTo(new Vector2(x, y), time).Looped(numLoop), () => node.Scale = new(x, y));

    public static TweenItem SizeTo(Node node, float width, float height, float time) =>
        new(node, time, () => node.SizeTo(new(width, height), time), () => node.SizeDelta = new(width, height));

    /// <summary>
    /// A punch has no end value to write, so onComplete takes the place of the end step and is
    /// called even when the time is 0.
    /// </summary>
    public static TweenItem PunchScale(
        Node node,
        float x,
        float y,
        int vibrato,
        float elasticity,
        float time,
        Action? onComplete = null
    ) => new(node, time, () => node.PunchScale(new(x, y), time, vibrato, elasticity), onComplete);

    /// <summary>
    /// Settles at scale 1, whatever scale the node began with.
    /// </summary>
    public static TweenItem EffectZoom(Node node, float zoomTo, float time) => BingoEffectZoom(node, zoomTo, 1, time);

    /// <summary>
    /// Each leg takes half the time: with zoomTo 1.2, endValue 1 and time 0.4, the node reaches 1.2
    /// after 0.2 seconds and 1 after 0.4.
    /// </summary>
    public static TweenItem BingoEffectZoom(Node node, float zoomTo, float endValue, float time) =>
        new(
            node,
            time,
            () => new Sequence().Append(node.ScaleTo(zoomTo, time / 2)).Append(node.ScaleTo(endValue, time / 2))
        );

    /// <summary>Starts at once. The action also runs when the jump is cut short.</summary>
    public static void JumpEffect(
        Node node,
        float endX,
        float endY,
        float jumpPower,
        int jumps,
        float time,
        Action? onComplete = null
    ) => node.JumpTo(new(endX, endY), jumpPower, jumps, time).OnKill(onComplete);

    /// <summary>Starts at once.</summary>
    public static void PunchRotation(Node node, float degrees, int vibrato, float elasticity, float time) =>
        node.PunchRotation(degrees, time, vibrato, elasticity);

    /// <summary>Starts at once.</summary>
    public static void PunchPosition(Node node, float x, float y, int vibrato, float elasticity, float time) =>
        node.PunchPosition(new(x, y), time, vibrato, elasticity);

    /// <param name="target">The node for moves, its group for fades, the graphic for colours.</param>
    public static void KillAllTweens(object? target, bool forceComplete = false) =>
        Tween.KillAll(target, forceComplete);

    /// <summary>Kills the playing animations of a target and leaves the paused ones.</summary>
    public static void KillSequence(object? target, bool forceComplete = false)
    {
        foreach (var tween in Tween.Of(target).Where(tween => tween.IsPlaying))
            tween.Kill(forceComplete);
    }

    public static void CompleteTween(object? target) => Tween.CompleteAll(target);

    public static bool HasTween(object? target) => Tween.IsAnimating(target);

    /// <summary>
    /// Overrides the position and scale that the template gave its node.
    /// </summary>
    public static Node AddParticle(Node parent, Func<Node> template) => parent.AddChild(template().At(0, 0).Scaled(1));

    public static void SetMaxCapacity(int maxCapacity) => Tween.Reserve(maxCapacity);

    private static Vector2 PositionOf(Node node, bool isLocal) => isLocal ? node.LocalPosition : node.WorldPosition;

    /// <summary>
    /// Brings running tweens to their end values, so that the next one starts from there and not
    /// from halfway: a node at 50 on its way to 100 is first put at 100. Fades run on, as their
    /// target is the group.
    /// </summary>
    private static Node Settled(Node node)
    {
        Tween.KillAll(node, complete: true);
        return node;
    }
}
