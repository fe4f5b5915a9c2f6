/*
 * Builds the tweens that move, scale, turn, fade and fill nodes and graphics, each from a getter,
 * a setter and a function from start value and share to the new value. Toward serves those that go
 * to an end value, Around those that swing about the start and return to it. Nearly all also pass
 * a test of whether a new value would show on screen, measured in window pixels or colour levels.
 * The target is the object passed in, or the node's opacity group for a node's FadeTo, so
 * Tween.KillAll on a node does not reach the fades of its group or graphics.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarot.Engine;

/// <summary>The usual tweens of nodes and graphics.</summary>
public static class Tweens
{
    /// <summary>A move of less than this share of a pixel does not show.</summary>
    private const float LeastPixels = 0.5f;

    /// <summary>A change of opacity or colour of less than half a level out of 255 does not show.</summary>
    private const float LeastLevel = 0.5f / 255;

    /// <summary>
    /// In each of these the getter, the setter and the test must use the same property. The test
    /// compares a new value with the one the node holds now, so it only means something before the
    /// setter runs.
    /// </summary>
    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            Toward(
                node,
                seconds,
                () => node.Position,
                value => node.Position = value,
                position,
                value => IsUnseenMove(node.Parent, node.Position, value)
            );

        public Tween LocalMoveTo(Vector2 position, float seconds) =>
            Toward(
                node,
                seconds,
                () => node.LocalPosition,
                value => node.LocalPosition = value,
                position,
                value => IsUnseenMove(node.Parent, node.LocalPosition, value)
            );

        // World positions are already in canvas space, so the test passes no space and no node's
        // scale enters into it.
        public Tween WorldMoveTo(Vector2 position, float seconds) =>
            Toward(
                node,
                seconds,
                () => node.WorldPosition,
                value => node.WorldPosition = value,
                position,
                value => IsUnseenMove(null, node.WorldPosition, value)
            );

        // Both axes go to their own end value; the overload below gives them the same one.
        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Toward(
                node,
                seconds,
                () => node.Scale,
                value => node.Scale = value,
                scale,
                value => IsUnseenScale(node, value)
            );

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        /// <summary>Tweens <see cref="Node.SizeDelta"/>.</summary>
        public Tween SizeTo(Vector2 size, float seconds) =>
            Toward(
                node,
                seconds,
                () => node.SizeDelta,
                value => node.SizeDelta = value,
                size,
                value => IsUnseenMove(node, node.SizeDelta, value)
            );

        /// <summary>By the shortest way.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            new ValueTween<float>(
                node,
                seconds,
                () => degrees - MathF.IEEERemainder(degrees - node.Rotation, 360),
                (start, share) => float.Lerp(start, degrees, share),
                value => node.Rotation = value,
                value => IsUnseenTurn(node, value)
            );

        // Adds to the starting angle without wrapping, so 720 makes two full turns. RotateTo
        // instead shifts its start by whole turns: from 350 to 10 it runs from -10 to 10, never
        // more than half a turn.
        public Tween RotateBy(float degrees, float seconds) =>
            new ValueTween<float>(
                node,
                seconds,
                () => node.Rotation,
                (start, share) => start + degrees * share,
                value => node.Rotation = value,
                value => IsUnseenTurn(node, value)
            );

        /// <summary>Its target is the node's opacity group.</summary>
        public Tween FadeTo(float alpha, float seconds) => node.Group.FadeTo(alpha, seconds);

        /// <summary>Hops to a local position.</summary>
        public Tween JumpTo(Vector2 position, float height, int hops, float seconds) =>
            new ValueTween<Vector2>(
                node,
                seconds,
                () => node.LocalPosition,
                (start, share) =>
                {
                    // The fraction of the current hop. With 2 hops, a share of 0.25 gives 0.5, the
                    // top of the first; a share of 1 gives 0, so the node lands exactly on the
                    // position.
                    var hop = share * Math.Max(1, hops) % 1;
                    // 4 * hop * (1 - hop) is a parabola that is 0 at both ends of a hop and 1 in
                    // its middle, so height is the peak of each.
                    return Vector2.Lerp(start, position, share) + new Vector2(0, height * 4 * hop * (1 - hop));
                },
                value => node.LocalPosition = value,
                value => IsUnseenMove(node.Parent, node.LocalPosition, value)
            ).Eased(Ease.Linear);

        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings back beyond the start, from 0 to 1.</param>
        public Tween PunchScale(Vector2 strength, float seconds, int vibrato = 10, float elasticity = 1) =>
            Around(
                node,
                seconds,
                () => node.Scale,
                value => node.Scale = value,
                t => strength * Punch(t, vibrato * seconds, elasticity),
                value => IsUnseenScale(node, value)
            );

        // The strength is a vector, so the node swings along one line through its start, unlike
        // ShakePosition, which wanders on both axes.
        public Tween PunchPosition(Vector2 strength, float seconds, int vibrato = 10, float elasticity = 1) =>
            Around(
                node,
                seconds,
                () => node.Position,
                value => node.Position = value,
                t => strength * Punch(t, vibrato * seconds, elasticity),
                value => IsUnseenMove(node.Parent, node.Position, value)
            );

        // Around works on vectors, so the angle travels in both components and is read back from
        // X.
        public Tween PunchRotation(float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
            Around(
                node,
                seconds,
                () => new(node.Rotation),
                value => node.Rotation = value.X,
                t => new(degrees * Punch(t, vibrato * seconds, elasticity)),
                value => IsUnseenTurn(node, value.X)
            );

        // Strength bounds each axis by itself, so a diagonal offset can be somewhat longer than
        // it.
        public Tween ShakePosition(float strength, float seconds, int vibrato = 10) =>
            Around(
                node,
                seconds,
                () => node.Position,
                value => node.Position = value,
                t => strength * Shake(t, vibrato * seconds),
                value => IsUnseenMove(node.Parent, node.Position, value)
            );

        // The two axes get different offsets, so the node's proportions change while it shakes.
        public Tween ShakeScale(float strength, float seconds, int vibrato = 10) =>
            Around(
                node,
                seconds,
                () => node.Scale,
                value => node.Scale = value,
                t => strength * Shake(t, vibrato * seconds),
                value => IsUnseenScale(node, value)
            );
    }

    /// <summary>
    /// The new value is clamped before it is compared: an easing that overshoots to 1.1 while the
    /// alpha is 1 counts as no change.
    /// </summary>
    public static Tween FadeTo(this OpacityGroup group, float alpha, float seconds) =>
        new ValueTween<float>(
            group,
            seconds,
            () => group.Alpha,
            (start, share) => float.Lerp(start, alpha, share),
            value => group.Alpha = value,
            value => Math.Abs(Math.Clamp(value, 0, 1) - group.Alpha) < LeastLevel
        );

    /// <summary>
    /// Writes all four channels, opacity included. If it runs beside the graphic's FadeTo,
    /// whichever is stepped later in the frame decides the opacity.
    /// </summary>
    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        new ValueTween<Color>(
            graphic,
            seconds,
            () => graphic.Color,
            (start, share) => Color.Lerp(start, color, share),
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (value) => graphic.Color = value,
            value => IsUnseenColor(graphic.Color, value)
        );

    /// <summary>Tweens the opacity of the graphic's own colour.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        new ValueTween<float>(
            graphic,
            seconds,
            () => graphic.Color.A,
            (start, share) => float.Lerp(start, alpha, share),
            value => graphic.Color = graphic.Color.WithAlpha(value),
            value => Math.Abs(value - graphic.Color.A) < LeastLevel
        );

    /// <summary>
    /// Passes no test for unseen changes, since it goes through the general Tween.To.
    /// </summary>
    public static Tween FillTo(this IFillable graphic, float amount, float seconds) =>
        Tween.To(graphic, () => graphic.FillAmount, value => graphic.FillAmount = value, amount, seconds);

    /// <summary>
    /// Vector2.Lerp does not clamp the share, so an easing such as OutBack carries the value past
    /// the end and back.
    /// </summary>
    private static Tween Toward(
        Node node,
        float seconds,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 end,
        Func<Vector2, bool> unseen
    ) => new ValueTween<Vector2>(node, seconds, get, (start, share) => Vector2.Lerp(start, end, share), set, unseen);

    /// <summary>
    /// The offset must be 0 at a share of 1, or the value would not return to its start. The easing
    /// is linear because the share serves as time in the offset, which brings its own fading;
    /// another curve would stretch and squeeze the swings.
    /// </summary>
    private static Tween Around(
        Node node,
        float seconds,
        Func<Vector2> get,
        Action<Vector2> set,
        Func<float, Vector2> offset,
        Func<Vector2, bool> unseen
    ) =>
        new ValueTween<Vector2>(node, seconds, get, (start, share) => start + offset(share), set, unseen).Eased(
            Ease.Linear
        );

    /// <summary>Window pixels to a unit of the node's local space.</summary>
    private static float PixelsPerUnit(Node? space)
    {
        // Takes the larger axis, without its sign, so that a stretched or mirrored node is not
        // underrated: at 2 pixels a unit and a scale of (0.5, -3), the result is 6.
        var scale = space?.WorldScale ?? Vector2.One;
        return Stage.Current.PixelsPerUnit * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
    }

    /// <summary>
    /// How far the node's farthest corner lies from its pivot, in its own units. A node without a size of its own may
    /// still carry children anywhere: any change to it counts.
    /// </summary>
    private static float Reach(Node node)
    {
        var rect = node.Rect;
        // The larger distance on each axis gives the farthest corner: from (-50, -20) to (30, 40)
        // it is (50, 40), about 64 units away.
        var reach = Vector2.Max(Vector2.Abs(rect.Min), Vector2.Abs(rect.Max)).Length();
        // Infinity makes the tests of scale and turn fail even for a change of 0, since 0 times
        // infinity is NaN and NaN is less than nothing.
        return reach > 0 ? reach : float.PositiveInfinity;
    }

    /// <summary>
    /// Both points must be in units of the given space. At 2 pixels a unit, a move of 0.2 units is
    /// 0.4 pixels and unseen, while 0.3 units is seen.
    /// </summary>
    private static bool IsUnseenMove(Node? space, Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) * PixelsPerUnit(space) < LeastPixels;

    private static bool IsUnseenScale(Node node, Vector2 scale)
    {
        // The larger change times the reach is the most that a corner can shift. That shift is in
        // the parent's units, hence the parent's pixels: with a reach of 100 at 1 pixel a unit, a
        // change of 0.004 moves it by 0.4 pixels at most.
        var change = Vector2.Abs(scale - node.Scale);
        return MathF.Max(change.X, change.Y) * Reach(node) * PixelsPerUnit(node.Parent) < LeastPixels;
    }

    /// <summary>
    /// The arc that the farthest corner travels. The reach is in the node's own units, so the
    /// node's own scale applies: at a reach of 100 and 1 pixel a unit, 0.2 degrees is about 0.35
    /// pixels.
    /// </summary>
    private static bool IsUnseenTurn(Node node, float degrees) =>
        float.DegreesToRadians(Math.Abs(degrees - node.Rotation)) * Reach(node) * PixelsPerUnit(node) < LeastPixels;

    /// <summary>
    /// One channel that changes enough is enough to show.
    /// </summary>
    private static bool IsUnseenColor(Color from, Color to) =>
        Math.Abs(from.R - to.R) < LeastLevel
        && Math.Abs(from.G - to.G) < LeastLevel
        && Math.Abs(from.B - to.B) < LeastLevel
        && Math.Abs(from.A - to.A) < LeastLevel;

    private static float Punch(float t, float swings, float elasticity)
    {
        // Counts half waves, at least two, so that it swings both ways. The factor 1 - t fades
        // them out to exactly 0 at the end.
        var swing = MathF.Sin(t * MathF.PI * Math.Max(2, MathF.Round(swings))) * (1 - t);
        // Only swings behind the start are scaled. With 5 half waves, t = 0.3 gives -0.7, which an
        // elasticity of 0.5 makes -0.35 and one of 0 removes.
        return swing < 0 ? swing * elasticity : swing;
    }

    // Two waves of unrelated lengths read as random, and replay the same in every run.
    private static Vector2 Shake(float t, float swings)
    {
        // At least two half waves on X, and 1.618 times as many on Y. Both are 0 at the start, and
        // 1 - t brings them back to 0 at the end.
        var phase = t * MathF.PI * Math.Max(2, swings);
        return new Vector2(MathF.Sin(phase), MathF.Sin(phase * 1.618f)) * (1 - t);
    }
}
