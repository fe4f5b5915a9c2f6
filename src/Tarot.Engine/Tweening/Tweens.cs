using System.Numerics;

namespace Tarot.Engine;

/// <summary>The usual tweens of nodes and graphics.</summary>
public static class Tweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            Tween.To(node, () => node.Position, value => node.Position = value, position, seconds);

        public Tween LocalMoveTo(Vector2 position, float seconds) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

        public Tween WorldMoveTo(Vector2 position, float seconds) =>
            Tween.To(node, () => node.WorldPosition, value => node.WorldPosition = value, position, seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Tween.To(node, () => node.Scale, value => node.Scale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        /// <summary>Tweens <see cref="Node.SizeDelta"/>.</summary>
        public Tween SizeTo(Vector2 size, float seconds) =>
            Tween.To(node, () => node.SizeDelta, value => node.SizeDelta = value, size, seconds);

        /// <summary>By the shortest way.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            new ValueTween<float>(
                node,
                seconds,
                () => degrees - MathF.IEEERemainder(degrees - node.Rotation, 360),
                (start, share) => node.Rotation = float.Lerp(start, degrees, share)
            );

        public Tween RotateBy(float degrees, float seconds) =>
            new ValueTween<float>(
                node,
                seconds,
                () => node.Rotation,
                (start, share) => node.Rotation = start + degrees * share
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
                    var hop = share * Math.Max(1, hops) % 1;
                    node.LocalPosition =
                        Vector2.Lerp(start, position, share) + new Vector2(0, height * 4 * hop * (1 - hop));
                }
            ).Eased(Ease.Linear);

        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings back beyond the start, from 0 to 1.</param>
        public Tween PunchScale(Vector2 strength, float seconds, int vibrato = 10, float elasticity = 1) =>
            Around(
                node,
                seconds,
                () => node.Scale,
                value => node.Scale = value,
                t => strength * Punch(t, vibrato * seconds, elasticity)
            );

        public Tween PunchPosition(Vector2 strength, float seconds, int vibrato = 10, float elasticity = 1) =>
            Around(
                node,
                seconds,
                () => node.Position,
                value => node.Position = value,
                t => strength * Punch(t, vibrato * seconds, elasticity)
            );

        public Tween PunchRotation(float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
            Around(
                node,
                seconds,
                () => new(node.Rotation),
                value => node.Rotation = value.X,
                t => new(degrees * Punch(t, vibrato * seconds, elasticity))
            );

        public Tween ShakePosition(float strength, float seconds, int vibrato = 10) =>
            Around(
                node,
                seconds,
                () => node.Position,
                value => node.Position = value,
                t => strength * Shake(t, vibrato * seconds)
            );

        public Tween ShakeScale(float strength, float seconds, int vibrato = 10) =>
            Around(
                node,
                seconds,
                () => node.Scale,
                value => node.Scale = value,
                t => strength * Shake(t, vibrato * seconds)
            );
    }

    public static Tween FadeTo(this OpacityGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds);

    /// <summary>Tweens the opacity of the graphic's own colour.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(
            graphic,
            () => graphic.Color.A,
            value => graphic.Color = graphic.Color.WithAlpha(value),
            alpha,
            seconds
        );

    public static Tween FillTo(this IFillable graphic, float amount, float seconds) =>
        Tween.To(graphic, () => graphic.FillAmount, value => graphic.FillAmount = value, amount, seconds);

    private static Tween Around(
        Node node,
        float seconds,
        Func<Vector2> get,
        Action<Vector2> set,
        Func<float, Vector2> offset
    ) => new ValueTween<Vector2>(node, seconds, get, (start, share) => set(start + offset(share))).Eased(Ease.Linear);

    private static float Punch(float t, float swings, float elasticity)
    {
        var swing = MathF.Sin(t * MathF.PI * Math.Max(2, MathF.Round(swings))) * (1 - t);
        return swing < 0 ? swing * elasticity : swing;
    }

    // Two waves of unrelated lengths read as random, and replay the same in every run.
    private static Vector2 Shake(float t, float swings)
    {
        var phase = t * MathF.PI * Math.Max(2, swings);
        return new Vector2(MathF.Sin(phase), MathF.Sin(phase * 1.618f)) * (1 - t);
    }
}
