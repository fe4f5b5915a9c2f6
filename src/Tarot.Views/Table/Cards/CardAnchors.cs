namespace Com.Ondrel.View.InGame.Tarot.Card;

/// <summary>The points of the table that cards lie under, in the order in which they are drawn.</summary>
public sealed class CardAnchors
{
    public const float HandWidth = 1860;

    private const float StackScale = 0.7f;
    private const float TrickScale = 1.1f;
    private const float TrickHeight = 105;
    private const float AsideScale = 0.55f;
    private const float AsideHeight = 470;
    private const float DogHeight = 190;

    private readonly Node[] _stacks = PerSeat("Stack");
    private readonly Node[] _won = PerSeat("Won");
    private int _seats;

    public CardAnchors()
    {
        Lying = Layers([
                Deck,
                Dog,
                .. _stacks,
                CenterUnder,
                CenterHighRow,
                CenterLowRow,
                .. _won,
                new Node("Hand", SouthHighRow, SouthLowRow).Fill(),
            ])
            .Named("Cards")
            .Fill();
        Flying = new Node("Flying").At(0, TrickHeight).Scaled(TrickScale);
    }

    /// <summary>The layer of all anchors but <see cref="Flying"/>.</summary>
    public Node Lying { get; }

    /// <summary>The trick, for a card on its way there: above the seats.</summary>
    public Node Flying { get; }

    /// <summary>The trick, for a card that has landed.</summary>
    public Node CenterUnder { get; } = new Node("Trick").At(0, TrickHeight).Scaled(TrickScale);

    public Node Deck { get; } = new Node("Deck").At(0, -90);

    /// <summary>The dog's first card.</summary>
    public Node Dog { get; } = new("Dog");

    public Node CenterHighRow { get; } = new Node("ShownHigh").At(0, 200);
    public Node CenterLowRow { get; } = new Node("ShownLow").At(0, -40);
    public Node SouthHighRow { get; } = new Node("High").Pinned(Anchors.Bottom, 0, 170);

    // Far enough below the upper row that a card raised for a handful leaves the index above it clear.
    public Node SouthLowRow { get; } = new Node("Low").Pinned(Anchors.Bottom, 0, -70);

    /// <summary>Another seat's hand. The anchor is turned with the seat, so every stack is a row.</summary>
    public Node Stack(int group) => _stacks[group];

    public Node Won(int group) => _won[group];

    public TablePlace PlaceOf(int group) => TablePlace.Of(group, _seats);

    public void Arrange(int seats)
    {
        _seats = seats;
        Dog.At(-TarotCardManager.CardDogSpaceShow * (new DealSizes(seats).Dog - 1) / 2, DogHeight);
        for (var group = 0; group < TablePlace.Count; group++)
        {
            var place = PlaceOf(group);
            _stacks[group].Pinned(place.Edge, place.Stack.X, place.Stack.Y).Rotated(place.Facing).Scaled(StackScale);
            _won[group].Pinned(place.Edge, place.Won.X, place.Won.Y).Rotated(place.Facing);
        }
    }

    /// <summary>Lifts the trick, in small, clear of a handful that takes the middle of the table; or brings it back.</summary>
    public void SetTrickAside(bool isAside, float time)
    {
        foreach (var trick in (Node[])[CenterUnder, Flying])
        {
            Tween.KillAll(trick);
            var move = new Sequence(trick)
                .Append(trick.MoveTo(new(0, isAside ? AsideHeight : TrickHeight), time))
                .Join(trick.ScaleTo(isAside ? AsideScale : TrickScale, time));
            if (time <= 0)
                move.Complete();
        }
    }

    private static Node[] PerSeat(string name) =>
        [.. Enumerable.Range(0, TablePlace.Count).Select(group => new Node($"{name}{group}"))];
}
