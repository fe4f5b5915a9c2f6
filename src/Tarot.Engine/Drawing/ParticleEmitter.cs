using System.Numerics;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>Small pictures thrown from anywhere in the node's rectangle. Without a picture they are confetti.</summary>
public sealed class ParticleEmitter : Graphic
{
    private const float TrailSeconds = 0.12f;
    private const float TrailWidth = 0.25f;

    private readonly List<Particle> _particles = [];
    private readonly Random _random = new(1);
    private float _owed;

    public Picture? Picture { get; set; }

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Particles a second, besides those of <see cref="Burst"/>.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 1.2f;

    public float ParticleSize { get; set; } = 40;

    public float Speed { get; set; } = 600;

    /// <summary>Degrees anticlockwise from the right, and the width of the fan around them.</summary>
    public (float Middle, float Spread) Direction { get; set; } = (90, 360);

    public Vector2 Gravity { get; set; } = new(0, -900);

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; set; } = 360;

    /// <summary>Where the particles fly in the second half of their life, instead of fading.</summary>
    public Node? Attractor { get; set; }

    /// <summary>The colour of a streak drawn behind each particle; none while it is null.</summary>
    public Color? TrailColor { get; set; }

    public int Count => _particles.Count;

    public event Action? Attracted;

    /// <param name="around">A world point to throw from, as if the node stood there.</param>
    public void Burst(int count, Vector2? around = null)
    {
        if (count > 0)
            AttachedNode?.Invalidate();
        var shift = around is { } world ? Node.ToLocal(world) : default;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(
                float.DegreesToRadians(Direction.Middle + Direction.Spread * Between(-0.5f, 0.5f))
            );
            _particles.Add(
                new()
                {
                    Place = shift + Node.Rect.Min + Node.Size * new Vector2(Between(0, 1), Between(0, 1)),
                    Velocity = new Vector2(cos, sin) * Speed * Between(0.4f, 1),
                    Life = Lifetime * Between(0.75f, 1),
                    Size = ParticleSize * Between(0.7f, 1),
                    Spin = Spin * Between(-1, 1),
                    Color = Colors[_random.Next(Colors.Count)],
                }
            );
        }
    }

    /// <summary>Runs a lifetime ahead, so that the stream is already full when it is first seen.</summary>
    public void Prewarm()
    {
        const float Step = 0.1f;
        for (var time = 0f; time < Lifetime; time += Step)
            Advance(Step);
    }

    public void Clear()
    {
        _particles.Clear();
        AttachedNode?.Invalidate();
    }

    protected internal override void OnFrame() => Advance(Time.Delta);

    private void Advance(float seconds)
    {
        _owed += Rate * seconds;
        Burst((int)_owed);
        _owed %= 1;
        if (_particles.Count == 0)
            return;
        foreach (var particle in _particles)
        {
            particle.Age += seconds;
            particle.Velocity += Gravity * seconds;
            particle.Place += particle.Velocity * seconds;
        }
        var ended = _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        Node.Invalidate();
        if (ended > 0 && Attractor is not null)
            Attracted?.Invoke();
    }

    protected override void OnDeactivate() => Clear();

    internal override Rect Extent(Rect rect)
    {
        if (_particles.Count == 0)
            return rect;
        var (least, most) = (rect.Min, rect.Max);
        var goal = Attractor is null ? (Vector2?)null : Node.ToLocal(Attractor.WorldBounds.Center);
        foreach (var particle in _particles)
        {
            // Turned, a particle reaches no further than its size from its place.
            least = Vector2.Min(least, particle.Place - new Vector2(particle.Size));
            most = Vector2.Max(most, particle.Place + new Vector2(particle.Size));
        }
        if (goal is { } end)
            (least, most) = (
                Vector2.Min(least, end - new Vector2(ParticleSize)),
                Vector2.Max(most, end + new Vector2(ParticleSize))
            );
        return Rect.Between(least, most);
    }

    internal override bool Shows(Picture picture) => picture == Picture;

    internal override void Draw(Painter painter)
    {
        var pixels = Picture?.PixelsAt(ParticleSize / Picture.Size.X * painter.BakeScale);
        if (_particles.Count == 0 || (Picture is not null && pixels is null))
            return;
        var (canvas, own) = (painter.Canvas, Node.Rect);
        var goal = Attractor is null ? default : Node.ToLocal(Attractor.WorldBounds.Center);
        var aspect = Picture is null ? 0.55f : Picture.Size.Y / Picture.Size.X;
        foreach (var particle in _particles)
        {
            var late = Math.Max(0, 2 * particle.Age / particle.Life - 1);
            var place = PlaceAt(particle, particle.Age, goal);
            var fade = Color.White.WithAlpha(Attractor is null ? 1 - late * late : 1);
            var color = (Color * particle.Color) * fade;
            if (TrailColor is { } trail)
            {
                var from = PlaceAt(particle, Math.Max(0, particle.Age - TrailSeconds), goal);
                var paint = painter.Stroke(Color * trail * fade, particle.Size * TrailWidth);
                paint.StrokeCap = SKStrokeCap.Round;
                canvas.DrawLine(
                    from.X - own.Min.X,
                    own.Max.Y - from.Y,
                    place.X - own.Min.X,
                    own.Max.Y - place.Y,
                    paint
                );
            }
            var rect = SKRect.Create(
                -particle.Size / 2,
                -particle.Size * aspect / 2,
                particle.Size,
                particle.Size * aspect
            );
            canvas.Save();
            canvas.Translate(place.X - own.Min.X, own.Max.Y - place.Y);
            canvas.RotateDegrees(particle.Spin * particle.Age);
            if (pixels is null)
                canvas.DrawRect(rect, painter.Fill(color));
            else
                canvas.DrawImage(pixels, rect, Painter.Smooth, painter.Tint(color));
            canvas.Restore();
        }
    }

    /// <summary>Where the particle is drawn at an age it has reached, on its flight to the attractor if there is one.</summary>
    private Vector2 PlaceAt(Particle particle, float age, Vector2 goal)
    {
        var place = particle.Place - particle.Velocity * (particle.Age - age);
        return Attractor is null
            ? place
            : Vector2.Lerp(place, goal, Ease.InOutQuad.At(Math.Max(0, 2 * age / particle.Life - 1)));
    }

    private float Between(float least, float most) => float.Lerp(least, most, _random.NextSingle());

    private sealed class Particle
    {
        public Vector2 Place;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
    }
}
