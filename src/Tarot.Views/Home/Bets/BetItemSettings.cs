namespace Com.Ondrel.View.Home;

/// <summary>How the bets of one cost look. The label names their card in the scene.</summary>
public sealed record BetSettings(
    int Price,
    string Label,
    string Icon,
    bool HasTips = true,
    Func<Node>? Animation = null
)
{
    /// <summary>The translation key of the name.</summary>
    public string Name => $"BET_NAME_{Label.ToUpperInvariant()}";
}

/// <summary>The looks of the bets, found by their cost.</summary>
public sealed class BetItemSettings(params BetSettings[] settings)
{
    /// <summary>The seconds from one twinkle of the dearest bet's sparkle to the next.</summary>
    private const float SparkleDelay = 3;

    public static BetItemSettings Default { get; } =
        new(
            new(100, "Bistrot", "home/bet-1"),
            new(250, "Terrasse", "home/bet-3"),
            new(500, "Guinguette", "home/bet-2"),
            new(2_000, "Salon", "home/bet-4"),
            new(10_000, "Palace", "home/bet-6", Animation: () => Twinkling("home/bet-6"))
        );

    public BetSettings? Find(int price) => Array.Find(settings, row => row.Price == price);

    public Func<Node>? GetAnimation(int price) => Find(price)?.Animation;

    public Picture? GetSprite(int price) =>
        (Find(price) ?? settings.FirstOrDefault()) is { } row ? Art.Get(row.Icon) : null;

    public bool HasTips(int price) => Find(price)?.HasTips ?? false;

    public string GetName(int price) => Find(price)?.Name ?? "";

    private static Node Twinkling(string picture)
    {
        Node sparkle = Illustration("effects/sparkle").Sized(96).Pinned(Anchors.Top, 72, -40).Scaled(0);
        sparkle.Add(new LoopAnimator(() => sparkle.ScaleTo(1, Motion.Slow).Looped(2, yoyo: true), delay: SparkleDelay));
        return Illustration(picture).Holding(sparkle);
    }
}
