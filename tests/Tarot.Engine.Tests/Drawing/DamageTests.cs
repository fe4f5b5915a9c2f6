/*
 * Checks that a frame in which just the changed rectangles are drawn again has the same pixels as
 * the frame drawn whole. A test that sets Host.ComparesDamage leaves that comparison to the host:
 * it shows a scene, steps until it rests, makes changes through Stage.Run, steps again, and reads
 * Host.Errors and the growth of Host.DamagedFrames. The changes of a list build on one another, so
 * their order matters. Other tests count draws or copies, or draw into a bitmap of their own with
 * Stage.Draw and look at what was drawn again.
 */
using SkiaSharp;

namespace Tarot.Engine.Tests.Drawing;

/// <summary>
/// Positions are those of a node's centre, in units with y upwards from the middle of the window,
/// while clips and damage are in pixels. Many moves are fractions such as 0.3, so that edges fall
/// between pixels: there a smoothed edge gives another pixel if it is blended twice, left out or
/// cut at another place.
/// </summary>
public class DamageTests : StageTest
{
    /// <summary>
    /// The disc reaches from 10 to 90 in a view box 100 wide, so the picture is clear around it and
    /// cannot hide what lies under its corners, unlike OpaqueCard.
    /// </summary>
    private readonly Picture _dot = Picture.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="40" fill="#0af"/></svg>"""u8.ToArray()
    );

    /// <summary>An opaque card, its colours changing across it and up to its very edges, stored unpremultiplied.</summary>
    internal static PixelPicture OpaqueCard()
    {
        var card = new PixelPicture(60, 104);
        // Blue follows (x + y) % 7, so it differs between neighbours, and a picture drawn a pixel
        // off shows in a comparison. Pixel (3, 5) gets 8 % 7 / 7, about 0.14.
        for (var y = 0; y < card.Height; y++)
        for (var x = 0; x < card.Width; x++)
            card[x, y] = new(x / 60f, y / 104f, (x + y) % 7 / 7f);
        return card;
    }

    [Fact]
    public void Each_change_is_drawn_in_part_and_equals_the_frame_drawn_whole()
    {
        Host.ComparesDamage = true;
        Show(
            new Box { Color = Color.White, Radius = 30 }
                .Sized(600, 300)
                .At(-700, 300)
                .Node
        );
        // Lies across the right end of the white box: the card spans x from -610 to -390 and the
        // box ends at -400. A change of the card therefore has to bring back the box under it as
        // well as the bare window beside it.
        var card = Show(
            new Box
            {
                Color = new(1, 0, 0),
                Radius = 24,
                Shadow = new(Color.Black, 30, new(10, -10)),
            }
                .Sized(220, 320)
                .At(-500, 200)
                .Node
        );
        // The node itself draws nothing; the box is its child. Moving the parent must count as a
        // change of the child's place, though nothing was set on the child.
        var hand = Show(
            new Node(
                "hand",
                new Box { Color = new(1, 1, 0), Radius = 12 }
                    .Sized(90, 130)
                    .Node
            )
        );
        var clock = Show(
            new Ring { Thickness = 24, Color = new(0, 1, 0) }
                .Sized(200, 200)
                .At(800, -300)
                .Node
        );
        // Set by the change that adds the picture and read by the last one. The lambdas share this
        // variable, so the last change sees the node as long as it comes later in the list.
        Node? picture = null;

        (string What, Action Change)[] changes =
        [
            // Only the hand changes; the card in it moves with it.
            ("moves less than a pixel", () => hand.Position += new Vector2(0.3f, 0.2f)),
            ("moves over another", () => card.Position = new(-300, 350)),
            ("turns", () => card.Rotation = 33),
            ("fades", () => card.Opacity = 0.4f),
            ("goes behind", card.SendToBack),
            ("changes colour", () => card.Get<Box>()!.Color = new(0, 0, 1)),
            ("the clock empties", () => clock.Get<Ring>()!.FillAmount = 0.37f),
            ("is hidden", () => card.Active = false),
            ("comes back", () => card.Active = true),
            ("a picture comes", () => picture = Stage.Root.AddChild(new Image(_dot).Sized(300, 300).At(300, 200).Node)),
            ("is destroyed", card.Destroy),
            ("the picture is moved away", () => picture!.Position = new(-900, -400)),
        ];
        foreach (var (what, change) in changes)
        {
            // Taken before the change, so that the check below sees the frames that this change
            // alone caused. Comparing pixels would not be enough: if each frame were drawn whole,
            // the pixels would match and nothing would have been tested.
            var before = Host.DamagedFrames;
            Stage.Run(change);
            // Enough frames for a picture to be baked and shown.
            Host.Step(3);
            Assert.True(Host.Errors.Count == 0, $"When it {what}: {string.Join('\n', Host.Errors)}");
            Assert.True(Host.DamagedFrames.Partial > before.Partial, $"When it {what}, nothing was drawn in part.");
        }
    }

    [Fact]
    public void A_focus_ring_drawn_over_each_frame_is_drawn_in_part_as_it_is_drawn_whole()
    {
        Host.ComparesDamage = true;
        Show(new Button().Sized(300, 120).At(-200, 0).Node);
        // The box moves by (70, -20) six times from (-420, 160). After the third move its foot is
        // at 60, level with the button's top edge, and after the fourth it is at 40, over the
        // button, so the steps cover damage beside the ring, at its edge and across it.
        var passing = Show(
            new Box { Color = new(0.9f, 0.3f, 0.1f), Radius = 10 }
                .Sized(80, 80)
                .At(-420, 160)
                .Node
        );
        // The key must come before the loop, since the ring shows the focus that Tab moves to the
        // button. The steps after it let the ring be drawn once before the box starts to pass.
        Host.Press(Key.Tab);
        Host.Step(3);
        // The box passes away from the ring, then over its edge.
        for (var step = 0; step < 6; step++)
        {
            var before = Host.DamagedFrames;
            Stage.Run(() => passing.Position += new Vector2(70, -20));
            // A single frame for each move: the partial frame asked for below must be the one that
            // shows the move itself, and not a later one.
            Host.Step(1);
            Assert.True(Host.Errors.Count == 0, $"At step {step}: {string.Join('\n', Host.Errors)}");
            Assert.True(Host.DamagedFrames.Partial > before.Partial, $"At step {step}, nothing was drawn in part.");
        }
    }

    [Fact]
    public void Pictures_drawn_from_copies_at_their_size_are_drawn_in_part_as_they_are_drawn_whole()
    {
        Host.ComparesDamage = true;
        Show(
            new Image(_dot) { Color = new(1, 1, 0) }
                .Sized(2560, 1440)
                .Node
        );
        // The stack's cards share a hollow shadow, whose middle is left undrawn. The two loose
        // cards take theirs from it with the hollow removed, so that both kinds come to lie over
        // each other when those cards fly over the stack.
        var resting = new Shadow(Color.Black.WithAlpha(0.4f), 12, new(-3, -2)) { IsHollow = true };
        var stack = Show(new Node("stack").At(-600, 0));
        // Turned by 90 degrees, the stack's own x axis runs along the window's height. The cards
        // stand 37.3 units apart at a width of 150, so each covers 112.7 of the one before, and
        // after the first none lies at a whole number of units.
        stack.Rotation = 90;
        var cards = Enumerable
            .Range(0, 6)
            .Select(i =>
                stack.AddChild(
                    new Image(_dot) { Shadow = resting, ShadowRadius = 24 }
                        .Sized(150, 260)
                        .At(i * 37.3f, 0)
                )
            )
            .ToArray();
        var flying = Show(
            new Image(_dot) { Shadow = resting with { IsHollow = false } }
                .Sized(150, 260)
                .At(100, 100)
                .Node
        );
        // Opaque to its edges, it hides the middle of its shadow, and its turned edges are smoothed from a framed copy.
        var opaque = Show(
            new Image(OpaqueCard()) { Shadow = resting with { IsHollow = false, Offset = new(-14, -10) } }
                .Sized(150, 260)
                .At(500, -200)
                .Node
        );
        // The scene has to be baked and at rest before the list starts, because the list is about
        // pictures drawn from copies; a scene still loading would be drawn by other paths in its
        // first frames.
        Host.Settle();
        Host.Step(5);

        (string What, Action Change)[] changes =
        [
            ("a card slides along the turned stack", () => cards[2].Node.Position += new Vector2(11.7f, 0.3f)),
            ("the stack turns the other way", () => stack.Rotation = -90),
            ("the stack is turned upside down and flipped", () => stack.Scale = new(-1, 1)),
            ("a card flies over the stack", () => flying.Position = new(-560, 20.4f)),
            ("the flying card turns", () => flying.Rotation = 17),
            ("it grows", () => (flying.Rotation, flying.Scale) = (0, new(1.13f, 1.13f))),
            ("it is tinted", () => flying.Get<Image>()!.Color = new(0.5f, 0.6f, 1)),
            ("it fades", () => flying.Opacity = 0.5f),
            (
                "a card of the stack moves by a fraction of a pixel",
                () => cards[4].Node.Position += new Vector2(0.2f, 0.1f)
            ),
            ("an opaque card turns as it swells", () => (opaque.Rotation, opaque.Scale) = (29, new(1.13f, 1.13f))),
            ("it flies over the stack", () => opaque.Position = new(-530, 35.3f)),
            ("it turns over", () => (opaque.Rotation, opaque.Scale) = (-41, new(-0.37f, 1.13f))),
            ("it turns a fraction of a degree", () => opaque.Rotation += 0.3f),
            ("it is tinted and fades", () => (opaque.Get<Image>()!.Color, opaque.Opacity) = (new(1, 0.7f, 0.4f), 0.6f)),
            ("it leaves the stack", () => opaque.Position = new(200, -150.6f)),
        ];
        // The list keeps its state from row to row. The flying card is still turned by 17 degrees
        // when it grows, so that row sets it straight and swells it in one frame, and the opaque
        // card is still tinted and at opacity 0.6 when it leaves the stack.
        EachDrawnInPart(changes);
    }

    // Opaque but for its rounded corners, with a face that shows where one card is cut wrongly by another.
    private readonly Picture _card = Picture.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 160"><rect width="100" height="160" rx="14" fill="#f4eedd"/><rect x="8" y="14" width="84" height="30" fill="#2a4"/><circle cx="50" cy="108" r="28" fill="#a24"/></svg>"""u8.ToArray()
    );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opaque_pictures_hide_what_lies_under_them_as_the_frame_drawn_whole_shows_it(bool overStillTable)
    {
        Host.ComparesDamage = true;
        var resting = new Shadow(Color.Black.WithAlpha(0.4f), 12, new(-3, -2)) { IsHollow = true };
        var table = new Node(
            "table",
            new Box { Color = new(0.1f, 0.3f, 0.2f) }
                .Sized(2560, 1440)
                .Node
        );
        // A stack turned by a quarter and a row drawn straight, each card over most of the one before.
        var stack = table.AddChild(new Node("stack").At(-700, 0));
        // CardIn sets the cards 31.7 apart at a width of 150, so each covers 118.3 of the one
        // before and leaves a strip of 31.7 to be seen. At the covering card's rounded corners the
        // one beneath must show as well.
        stack.Rotation = 90;
        var row = table.AddChild(new Node("row").At(0, -350));
        Image Card(Node line, int i) => CardIn(line, i, resting, 31.7f);
        var cards = Enumerable.Range(0, 8).Select(i => Card(stack, i)).ToArray();
        var hand = Enumerable.Range(0, 6).Select(i => Card(row, i)).ToArray();
        // Over a still table, what moves over the stack must not cut it out of the table's kept picture.
        var over = table.AddChild(new Node("over"));
        var flying = over.AddChild(
            new Image(_card) { Shadow = new(Color.Black.WithAlpha(0.5f), 20, new(-6, -4)) }
                .Sized(150, 240)
                .At(300, 200)
        ).Node;
        Show(table);
        // In the second run, what is drawn before this node is kept as one picture. A card that
        // flies over it hides some of the stack for a while only; if the hidden part were left out
        // of the kept picture, a hole would show once the card moves on.
        if (overStillTable)
            Stage.StillUnder = over;
        Host.Step(5);

        (string What, Action Change)[] changes =
        [
            ("the cards slide along the stack", () => Slide(cards, 7.3f)),
            ("the hand's cards slide", () => Slide(hand, -5.1f)),
            ("a card of the stack fades", () => cards[3].Node.Opacity = 0.6f),
            ("one is tinted half transparent", () => cards[5].Color = new(1, 0.8f, 0.6f, 0.5f)),
            ("one turns a little", () => cards[1].Node.Rotation = 8),
            ("one of the hand is mirrored", () => hand[2].Mirrored = true),
            ("one of the hand empties", () => hand[4].FillAmount = 0.6f),
            ("the cards slide again", () => Slide(cards, -4.9f)),
            ("a shadowed card comes over the stack", () => flying.Position = new(-640, 30.4f)),
            ("it slides along it", () => flying.Position += new Vector2(0, 23.7f)),
            (
                "the cards slide under it as it moves",
                () =>
                {
                    // Both moves are made in one Stage.Run, so they fall in the same frame: the
                    // cards change under the flying card while it uncovers some of them and covers
                    // others.
                    Slide(cards, 3.1f);
                    flying.Position += new Vector2(0, 5.3f);
                }
            ),
            ("it goes away again", () => flying.Position = new(500, 300)),
            ("the stack turns the other way", () => stack.Rotation = -90),
            ("the stack is flipped", () => stack.Scale = new(-1, 1)),
            ("the stack moves by a fraction of a pixel", () => stack.Position += new Vector2(0.3f, 0.2f)),
            (
                "the cards are whole and opaque again",
                () =>
                {
                    (cards[3].Node.Opacity, cards[5].Color, cards[1].Node.Rotation) = (1, Color.White, 0);
                    (hand[2].Mirrored, hand[4].FillAmount) = (false, 1);
                }
            ),
            (
                "the hand slides under the flying card",
                () => (flying.Position, row.Position) = (new(60, -330), new(9.6f, -350))
            ),
        ];
        // The fade, the tint, the small turn, the mirroring and the part fill last until the one
        // row that undoes them together. The slides and the flights between run over cards that no
        // longer hide all that is under them, and the last row runs with whole cards again.
        EachDrawnInPart(changes);

        static void Slide(Image[] line, float by)
        {
            // Each card moves by its share, so the gaps change and the row does not just move as
            // one: with 8 cards and a slide of 7.3, the first moves by about 0.91 and the last by
            // 7.3. The moves are relative, so repeated slides add up.
            foreach (var (i, card) in line.Index())
                card.Node.Position += new Vector2(by * (i + 1) / line.Length, 0);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opaque_pictures_at_rest_hide_what_lies_under_them_as_the_frame_drawn_whole_shows_it(bool overStillTable)
    {
        Host.ComparesDamage = true;
        var table = new Node(
            "table",
            new Box { Color = new(0.1f, 0.3f, 0.2f) }
                .Sized(2560, 1440)
                .Node
        );
        // A stack turned by a quarter and a row drawn straight, whose cards rest while another moves over them.
        var stack = table.AddChild(new Node("stack").At(-700, 0));
        stack.Rotation = 90;
        var row = table.AddChild(new Node("row").At(0, -350));
        // Like CardIn but without a shadow, whose soft rim would reach past the card. What is
        // drawn again around a card here is then owed to the card alone.
        Image Card(Node line, int i) =>
            line.AddChild(
                new Image(_card) { Color = new(1, 1 - i * 0.08f, 0.6f + i * 0.05f) }
                    .Sized(150, 240)
                    .At(i * 31.7f, 0)
            );
        var cards = Enumerable.Range(0, 8).Select(i => Card(stack, i)).ToArray();
        // The result is not kept, but ToArray is needed: Select runs its lambda only when it is
        // read, and without it no card would be added to the row.
        Enumerable.Range(0, 6).Select(i => Card(row, i)).ToArray();
        // Over a still table, a card that rests over the stack must not cut the stack out of the table's kept picture.
        var over = table.AddChild(new Node("over"));
        // Lies across the stack's inner side: it reaches left to -675, while the stack's cards,
        // 240 long and turned, reach right to -580. It stays there for most of the list, so the
        // flying card meets cards that another resting card has already partly hidden.
        var lying = over.AddChild(new Image(_card).Sized(150, 240).At(-600, -140)).Node;
        var flying = over.AddChild(new Image(_card).Sized(150, 240).At(300, 200)).Node;
        Show(table);
        if (overStillTable)
            Stage.StillUnder = over;
        Host.Step(5);

        (string What, Action Change)[] changes =
        [
            ("a card flies over the resting stack", () => flying.Position = new(-640, 30.4f)),
            ("it slides along the stack", () => flying.Position += new Vector2(0, 23.7f)),
            ("a card of the stack fades", () => cards[4].Node.Opacity = 0.6f),
            ("the flying card passes over the faded one", () => flying.Position += new Vector2(0, 31.3f)),
            ("a card of the stack is hidden", () => cards[2].Node.Active = false),
            ("the flying card passes over where it lay", () => flying.Position -= new Vector2(0, 61.9f)),
            ("a card goes under the others", () => cards[6].Node.SiblingIndex = 0),
            ("the flying card passes over it", () => flying.Position += new Vector2(0, 75.2f)),
            ("a card comes over the others", () => cards[1].Node.SiblingIndex = 7),
            ("the stack is brought to the front in the order it holds", () => Restack(stack, [.. stack.ChildList])),
            ("the stack is turned upside down", () => Restack(stack, [.. stack.ChildList.AsEnumerable().Reverse()])),
            ("the flying card passes over that one", () => flying.Position -= new Vector2(0, 40.6f)),
            ("a card of the stack is destroyed", cards[5].Node.Destroy),
            ("the flying card passes over the stack again", () => flying.Position += new Vector2(0, 17.1f)),
            ("a card of the stack moves to the row", () => cards[7].Node.SetParent(row)),
            ("the flying card passes over the row", () => flying.Position = new(80, -330.4f)),
            ("it slides along the row", () => flying.Position += new Vector2(29.3f, 0)),
            ("the cards of the stack slide under the card lying over it", () => Slide(cards, 6.7f)),
            ("the card lying over the stack goes away", () => lying.Position = new(500, -300)),
            ("a card of the stack fades away", () => cards[3].Node.Opacity = 0),
            ("the frame is drawn whole", Stage.Invalidate),
        ];
        // The rows change the stack for good as they go: one card is hidden, one destroyed, one
        // given to the row, and the order is turned round. The flying card passes over each of
        // these places afterwards, which would show a stale idea of what hides what.
        foreach (var (what, change) in changes)
        {
            var before = Host.DamagedFrames;
            Stage.Run(change);
            Host.Step(3);
            Assert.True(Host.Errors.Count == 0, $"When {what}: {string.Join('\n', Host.Errors)}");
            // Accepts a frame drawn whole as well as one drawn in part, since the last row calls
            // Stage.Invalidate, which asks for the whole window. A row that led to no frame at all
            // still fails.
            Assert.True(Host.DamagedFrames != before, $"When {what}, nothing was drawn.");
        }

        // The array keeps its eight entries after one card was hidden, one destroyed and one moved
        // to the row. A slide sets the position of those too, and the share of each goes by its
        // place in the array and not among its siblings.
        static void Slide(Image[] line, float by)
        {
            foreach (var (i, card) in line.Index())
                card.Node.Position += new Vector2(by * (i + 1) / line.Length, 0);
        }
    }

    [Fact]
    public void Nodes_cut_or_clipped_after_nodes_drawn_whole_and_after_a_clip_are_drawn_in_part_as_whole()
    {
        Host.ComparesDamage = true;
        var table = new Node(
            "table",
            new Box { Color = new(0.1f, 0.3f, 0.2f) }
                .Sized(2560, 1440)
                .Node
        );
        // Each kind of draw follows each other: a row cut by the cards over it, a card turned and drawn whole, a
        // rounded clip around a row of its own, and a row after that clip, so that each canvas state is left behind.
        Image Card(Node line, int i, Shadow? shadow = null) => CardIn(line, i, shadow, 41.3f);
        var hollow = new Shadow(Color.Black.WithAlpha(0.4f), 12, new(-3, -2)) { IsHollow = true };
        var first = table.AddChild(new Node("first").At(-900, 250));
        var firstCards = Enumerable.Range(0, 5).Select(i => Card(first, i, hollow)).ToArray();
        // CardIn puts the card at the table's centre, so its place and turn are set afterwards. At
        // 17 degrees its edges run across the pixel grid, unlike those of the rows before and
        // after it.
        var turned = Card(table, 0).Node;
        (turned.Position, turned.Rotation) = (new(-420, 240), 17);
        var frame = table.AddChild(new Node("frame").Sized(520, 300).At(0, 240));
        frame.ClipRadius = 24;
        // The last of the six cards stands at 206.5 and ends at 281.5, past the frame's right edge
        // at 260, so the rounded clip cuts it from the start. The slide of 37.9 then pushes it
        // further out.
        var framed = Enumerable.Range(0, 6).Select(i => Card(frame, i)).ToArray();
        var after = table.AddChild(new Node("after").At(-500, -300));
        var afterCards = Enumerable.Range(0, 6).Select(i => Card(after, i, hollow)).ToArray();
        // A card alone after the clip, which the damage meets in one rectangle that does not hold it.
        var lone = Card(table, 0, hollow).Node;
        lone.Position = new(600, -100);
        var flying = table
            .AddChild(
                new Image(_card) { Shadow = new(Color.Black.WithAlpha(0.5f), 20, new(-6, -4)) }
                    .Sized(150, 240)
                    .At(700, 300)
            )
            .Node;
        Show(table);
        Host.Step(5);

        (string What, Action Change)[] changes =
        [
            ("the first row slides", () => Slide(firstCards, 5.3f)),
            ("the turned card turns", () => turned.Rotation = 23),
            ("the clipped row slides past the clip's edge", () => Slide(framed, 37.9f)),
            ("the row after the clip slides", () => Slide(afterCards, -6.1f)),
            (
                "all of them move in one frame",
                () =>
                {
                    // Four parts of the table change in one frame, so a single partial draw has to
                    // go from the cut cards to the turned one, into the clip and out of it, with
                    // the canvas set right at each step.
                    Slide(firstCards, -2.2f);
                    turned.Rotation = 11;
                    Slide(framed, -12.4f);
                    Slide(afterCards, 3.7f);
                }
            ),
            ("a card flies over the first row", () => flying.Position = new(-820, 260.3f)),
            ("it passes over the turned card into the clip", () => flying.Position = new(-90, 231.6f)),
            ("it comes over the row after the clip", () => flying.Position = new(-420, -287.2f)),
            ("it comes back over the clip", () => flying.Position = new(-90, 231.6f)),
            ("it goes from the clip to the lone card's edge", () => flying.Position = new(690, -30.4f)),
            ("the clip moves by a fraction of a pixel", () => frame.Position += new Vector2(0.4f, 0.3f)),
            ("the card leaves", () => flying.Position = new(700, 300)),
        ];
        // The flying card visits the parts in turn, so each row covers one part and uncovers the
        // one before. On the way to the lone card it reaches left to 615 and the lone card reaches
        // right to 675, so the two share just a corner.
        EachDrawnInPart(changes);

        static void Slide(Image[] line, float by)
        {
            foreach (var (i, card) in line.Index())
                card.Node.Position += new Vector2(by * (i + 1) / line.Length, 0);
        }
    }

    [Fact]
    public void What_an_opaque_picture_drawn_later_hides_is_not_drawn()
    {
        // Spans x from -100 to 100 and lies wholly under the card, which spans -200 to 200, far
        // from the card's rounded corners. The other square spans -300 to -100, so the card's left
        // edge runs through its middle.
        var hidden = new Counted { Color = new(1, 0, 0) };
        var cut = new Counted { Color = new(0, 0, 1), IsCopy = true };
        Show(new Node("under", hidden.Sized(200, 200).Node, cut.Sized(200, 200).At(-200, 0).Node));
        var card = Show(new Image(_card).Sized(400, 640).At(0, 0).Node);
        // One bitmap serves for the whole test, as a window's pixels would. A draw with
        // holdsLastFrame set to true relies on it still holding the frame drawn before, so nothing
        // else may draw into it in between.
        using var bitmap = new SKBitmap(Stage.PixelSize.Width, Stage.PixelSize.Height);
        using var pixels = bitmap.PeekPixels();
        var toPixels = Stage.PixelsPerUnit;
        var cardLeft = Stage.PixelSize.Width / 2f - 200 * toPixels;

        // The card's picture is baked once it is first drawn.
        Stage.Draw(pixels, holdsLastFrame: false);
        Host.Step(3);
        // Counted after the bake, because until the card's picture is there it hides nothing and
        // both squares are drawn. From here on, a rise in the first count means that something
        // hidden was drawn.
        var drawn = (hidden.Draws, cut.Draws);

        Stage.Draw(pixels, holdsLastFrame: false);
        Assert.Equal(drawn.Item1, hidden.Draws);
        // Half of the other lies under the card, which is not drawn there.
        Assert.Equal(drawn.Item2 + 1, cut.Draws);
        // Uncut, the square would reach 100 units past the card's left edge. The clip of its last
        // draw must be at least a pixel wide and may end at most 24 pixels past that edge.
        Assert.InRange(cut.Clip.Right, cut.Clip.Left + 1, cardLeft + 24);

        Stage.Run(() => card.Position = new(7.3f, 2.1f));
        Host.Step();
        // Moved by 7.3, the card spans -192.7 to 207.3 and still covers the first square, so the
        // damage around it must not bring that square back.
        Stage.Draw(pixels, holdsLastFrame: true);
        Assert.Equal(drawn.Item1, hidden.Draws);

        // Faded, the card hides nothing.
        Stage.Run(() => card.Opacity = 0.9f);
        Host.Step();
        Stage.Draw(pixels, holdsLastFrame: true);
        Assert.True(hidden.Draws > drawn.Item1, "The card under the faded one was not drawn.");
        // The clip has to be wider again as well: a cut that was worked out while the card was
        // opaque must not outlive the fade.
        Assert.True(cut.Clip.Right > cardLeft + 24, $"Still cut at {cut.Clip}.");
    }

    [Theory]
    [InlineData(23f)]
    [InlineData(-61f)]
    [InlineData(138f)]
    public void A_turned_opaque_picture_hides_what_lies_under_its_middle_and_nothing_that_shows(float degrees)
    {
        Host.ComparesDamage = true;
        // Opaque but for its rounded corners and a clear rim, through which the card under it must still show.
        var over = Picture.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 600"><rect x="12" y="12" width="376" height="576" rx="60" fill="#fff"/><path d="M12 300h376v40H12z" fill="#f00"/></svg>"""u8.ToArray()
        );
        Show(
            new Box { Color = new(0.5f, 0.6f, 0.7f) }
                .Sized(2560, 1440)
                .Node
        );
        // A small square at the card's centre: its corners are less than 43 units from it, while
        // the opaque part of the card reaches at least 188 units in each direction. It is
        // therefore hidden at any of the angles, and counts as the sign that hiding works for a
        // turned picture.
        var hidden = new Counted { Color = new(0, 0, 1) };
        Show(hidden.Sized(60, 60).At(0, 0).Node);
        var under = Show(new Image(OpaqueCard()).Sized(300, 520).At(-190, 150).Node);
        under.Rotation = degrees / 3;
        var image = new Image(over);
        var card = Show(image.Sized(400, 600).Node);
        card.Rotation = degrees;
        using var bitmap = new SKBitmap(Stage.PixelSize.Width, Stage.PixelSize.Height);
        using var pixels = bitmap.PeekPixels();

        // The card's picture is baked once it is first drawn.
        Stage.Draw(pixels, holdsLastFrame: false);
        Host.Step(3);
        // Read after the steps, since the host draws in them too. The draw that follows is a whole
        // frame, and the count must stand still through it.
        var draws = hidden.Draws;
        Stage.Draw(pixels, holdsLastFrame: false);
        Assert.Equal(draws, hidden.Draws);

        // The card under it slides along, drawn in part, each frame as the frame drawn whole.
        for (var step = 0; step < 4; step++)
        {
            Stage.Run(() => under.Position += new Vector2(13.7f, -9.1f));
            Host.Step();
            Assert.True(Host.Errors.Count == 0, string.Join('\n', Host.Errors));
        }
        // Two pictures of the same scene are taken, one with the card hiding what is under it and
        // one where it hides nothing, so a difference between them is a place that was cut away
        // though it shows.
        var cut = PixelPicture.CopyOf(Host.Screenshot());
        // Letting the least of what lies under it through, it hides nothing.
        image.Color = Color.White.WithAlpha(0.999f);
        var whole = PixelPicture.CopyOf(Host.Screenshot());
        // Proves that the second picture was really drawn the other way; without it, two equal
        // pictures would say nothing about hiding.
        Assert.True(hidden.Draws > draws, "Under a card that hides nothing, the square was not drawn.");
        // The opacity of 0.999 itself may move a channel by about 255 * 0.001, a quarter of a
        // level, which after rounding can come out as one level. The limit of 1.5 levels lets that
        // pass and no more.
        Assert.InRange(DrawingTests.MostChannelDifference(cut, whole), 0, 1.5f / 255);
    }

    [Fact]
    public void Pictures_drawn_from_copies_are_drawn_again_only_once_a_move_lands_their_copies_elsewhere()
    {
        var table = Show(
            new Box { Color = new(0.1f, 0.3f, 0.2f) }
                .Sized(2560, 1440)
                .Node
        );
        // As a card of the hand lies, under a node that places it: the picture's left side on a whole pixel, its
        // shadow's three tenths of a pixel past one.
        var image = new Image(_card)
        {
            Shadow = new(Color.Black.WithAlpha(0.4f), 12, new(-3.4f, -2)) { IsHollow = true },
            ShadowRadius = 24,
        };
        var card = table.AddChild(new Node("card", image.Sized(150, 260).Node).At(1, 0));
        // As a card of a seat's stack lies, turned by a quarter, without a shadow.
        var stacked = table.AddChild(
            new Node("stacked", new Image(_card).Sized(150, 260).Node) { Rotation = 90 }.At(-700, 200.6f)
        );
        using var bitmap = new SKBitmap(Stage.PixelSize.Width, Stage.PixelSize.Height);
        using var pixels = bitmap.PeekPixels();
        // The pictures are baked once they are first drawn.
        Stage.Draw(pixels, holdsLastFrame: false);
        Host.Step(3);
        // This frame, drawn with the bakes done, is the one that the loop's first partial draw
        // builds on.
        Stage.Draw(pixels, holdsLastFrame: false);
        // The moves below are given in pixels and add up. The picture's left side goes through 0,
        // 0.1, 0.4, 0.6 and 0.8 of a pixel, and the shadow's through 0.3, 0.4, 0.7, 0.9 and 1.1.
        // Copies land on the nearest whole pixel, so the shadow jumps at the second move, the
        // picture at the third, and the fourth moves neither.
        var pixel = 1 / Stage.PixelsPerUnit;

        (string What, Action Change, bool IsDrawn)[] changes =
        [
            ("the card moves by a tenth of a pixel", () => card.Position += new Vector2(0.1f * pixel, 0), false),
            ("its shadow lands a pixel further", () => card.Position += new Vector2(0.3f * pixel, 0), true),
            ("its picture lands a pixel further", () => card.Position += new Vector2(0.2f * pixel, 0), true),
            ("it moves on by a fifth of a pixel", () => card.Position += new Vector2(0.2f * pixel, 0), false),
            (
                "it is tinted as it moves by a tenth of a pixel",
                () => (card.Position, image.Color) = (card.Position - new Vector2(0.1f * pixel, 0), new(1, 0.8f, 0.6f)),
                true
            ),
            ("it fades by a hair", () => card.Opacity = 0.99f, true),
            (
                "the stacked card moves by a tenth of a pixel",
                () => stacked.Position += new Vector2(0, 0.1f * pixel),
                false
            ),
            ("it lands a pixel further", () => stacked.Position += new Vector2(0, 0.9f * pixel), true),
            ("it turns by a hair", () => stacked.Rotation += 0.01f, true),
        ];
        foreach (var (what, change, isDrawn) in changes)
        {
            Stage.Run(change);
            Host.Step();
            var drawn = Stage.Draw(pixels, holdsLastFrame: true);
            // Null stands for a frame drawn whole, and a list gives the rectangles drawn again. An
            // empty list is the result wanted when a move leaves the copies where they were.
            Assert.True(drawn is not null, $"When {what}, the whole window was drawn.");
            Assert.True(drawn.Count > 0 == isDrawn, $"When {what}, drawn again: {string.Join(", ", drawn)}.");
            // Checked for the rows that draw nothing as well: the untouched bitmap must equal a
            // new frame drawn whole, byte for byte, or the move was wrongly taken for one that
            // changes nothing.
            using var whole = Stage.Snapshot(1);
            using var expected = new SKBitmap(bitmap.Info);
            whole.ReadPixels(expected.Info, expected.GetPixels(), expected.RowBytes);
            Assert.True(
                bitmap.Bytes.AsSpan().SequenceEqual(expected.Bytes),
                $"When {what}, the frame differs from the frame drawn whole."
            );
        }
    }

    /// <summary>Brings each card to the front in turn, which leaves them in that order.</summary>
    private static void Restack(Node line, List<Node> order)
    {
        // Needs a list of its own, because BringToFront reorders the children while the loop runs;
        // the callers spread ChildList into a new list for that reason. Cards given as A, B, C end
        // with C on top, and given as C, B, A they end with A on top.
        foreach (var card in order)
            card.BringToFront();
    }

    [Fact]
    public void Only_the_children_that_changed_places_are_drawn_again()
    {
        // Each card overlaps only its neighbours.
        var cards = Enumerable.Range(0, 6).Select(i => new Counted { Color = new(1, i / 6f, 0) }).ToArray();
        var row = Show(new Node("row"));
        // Cards 150 wide stand 120 apart, so neighbours share 30 units, and the card after the
        // next, 240 away, is not reached.
        foreach (var (i, card) in cards.Index())
            row.AddChild(card.Sized(150, 200).At(i * 120 - 300, 0));
        using var bitmap = new SKBitmap(Stage.PixelSize.Width, Stage.PixelSize.Height);
        using var pixels = bitmap.PeekPixels();
        Host.Step();
        Stage.Draw(pixels, holdsLastFrame: false);
        // Gives a new array at each call, so a result kept in a variable holds the counts of that
        // moment while the cards go on counting.
        int[] Draws() => [.. cards.Select(card => card.Draws)];

        // The draw must say that the bitmap holds the last frame: otherwise the whole window would
        // be drawn, the count of each card would rise, and both checks below would fail.
        void Redraw(Action change)
        {
            Stage.Run(change);
            Host.Step();
            Stage.Draw(pixels, holdsLastFrame: true);
        }

        var before = Draws();
        // Sorted again into the order they hold, as a hand is at each frame in which a card's depth is set.
        Redraw(() =>
        {
            foreach (var card in cards)
                card.Node.BringToFront();
        });
        // During the six calls the order differs from the one last drawn, but after the last it is
        // the same. What counts is the order when the frame is drawn, not that the children were
        // moved.
        Assert.Equal(before, Draws());

        // The second goes over the others: what it overlaps is drawn again, and nothing else.
        Redraw(cards[1].Node.BringToFront);
        var after = Draws();
        Assert.True(after[..3].Zip(before[..3]).All(draws => draws.First > draws.Second), "It was not drawn again.");
        // The second card overlaps the first and the third, so those three counts rise. The fourth
        // to the sixth lie outside its rectangle, and their counts must stay exactly as they were.
        Assert.Equal(before[3..], after[3..]);
    }

    /// <summary>Counts its draws, and keeps the last clip that it was drawn in, in the window's pixels.</summary>
    private sealed class Counted : Graphic
    {
        public int Draws { get; private set; }

        public SKRectI Clip { get; private set; }

        public bool IsCopy { get; init; }

        /// <summary>
        /// With IsCopy set, it answers as a picture drawn from a copy does, and only while the
        /// painter draws copies at all. One test sets it for the square that is to be cut at the
        /// edge of an opaque card.
        /// </summary>
        internal override bool DrawsCopies(Painter painter) => IsCopy && painter.DrawsCopies;

        internal override void Draw(Painter painter)
        {
            Draws++;
            // The canvas gives the clip's bounds in whole pixels. If a frame draws the graphic in
            // several pieces, the last piece replaces those before it, so Clip alone does not tell
            // all that was drawn.
            Clip = painter.Canvas.DeviceClipBounds;
            painter.Canvas.DrawRect(painter.Bounds, painter.Fill(Color));
        }
    }

    [Fact]
    public void Over_a_still_table_each_frame_drawn_in_part_equals_the_frame_drawn_whole()
    {
        Host.ComparesDamage = true;
        var board = new Box { Color = new(0.2f, 0.5f, 0.3f), Radius = 40 }
            .Sized(900, 500)
            .At(-200, 0)
            .Node;
        var label = new Box { Color = new(0.9f, 0.8f, 0.1f), Radius = 8 }
            .Sized(160, 60)
            .At(-300, 100)
            .Node;
        // The board and the label lie under the cards in a node of their own, so that one row can
        // move both by a fraction of a pixel without touching the cards.
        var under = new Node("under", board, label);
        var cards = new Node("cards");
        var card = cards
            .AddChild(
                new Image(_dot) { Shadow = new(Color.Black.WithAlpha(0.4f), 12, new(-3, -2)) }
                    .Sized(150, 260)
                    .At(-500, 0)
            )
            .Node;
        var seat = new Box { Color = new(0.1f, 0.1f, 0.4f), Radius = 30 }
            .Sized(200, 200)
            .At(400, -200)
            .Node;
        var table = Show(
            new Node(
                "table",
                new Box { Color = new(0.1f, 0.3f, 0.2f) }
                    .Sized(2560, 1440)
                    .Node,
                under,
                cards,
                seat
            )
        );
        // What comes before the cards, the table's box with the board and the label, is the still
        // part; the cards and the seat are drawn over it. Changes below this edge have to renew
        // the kept picture, while those above must leave it alone.
        Stage.StillUnder = cards;
        Host.Step(3);

        (string What, Action Change)[] changes =
        [
            ("a card moves over the still table", () => card.Position += new Vector2(37.4f, 3.1f)),
            ("it turns", () => card.Rotation = 23),
            (
                "the board under it changes as it moves",
                () => (board.Get<Box>()!.Color, card.Position) = (new(0.6f, 0.2f, 0.2f), new(-150, 20))
            ),
            ("a label under the cards moves", () => label.Position = new(-100, -150)),
            ("the label goes", () => label.Active = false),
            ("a seat over the cards changes", () => seat.Get<Box>()!.Color = new(0.8f, 0.1f, 0.4f)),
            ("the cards are hidden while the board changes", () => (cards.Active, board.Opacity) = (false, 0.5f)),
            ("the cards come back", () => cards.Active = true),
            ("the label comes back as the card moves", () => (label.Active, card.Position) = (true, new(-120, 40))),
            ("what is under moves by a fraction of a pixel", () => under.Position += new Vector2(0.3f, 0.2f)),
            ("the card swells over most of the window, drawn whole", () => card.Scale = new(7, 4)),
            (
                "the board changes under it, drawn whole",
                () => (board.Get<Box>()!.Color, card.Position) = (new(0.3f, 0.6f, 0.2f), new(-140, 30))
            ),
            (
                "the label moves as the card shrinks back, drawn whole",
                () => (label.Position, card.Scale) = (new(-260, 90), Vector2.One)
            ),
            ("the board changes once more", () => board.Get<Box>()!.Color = new(0.5f, 0.4f, 0.2f)),
            ("the table moves, drawn whole", () => table.Position += new Vector2(0.5f, 0)),
            ("no table is kept still", () => (Stage.StillUnder, card.Position) = (null, new(0, 100))),
            ("it is kept still again", () => (Stage.StillUnder, card.Position) = (cards, new(30, 80))),
            ("what is under changes alone", () => board.Get<Box>()!.Color = new(0.2f, 0.2f, 0.7f)),
        ];
        foreach (var (what, change) in changes)
        {
            var before = Host.DamagedFrames;
            Stage.Run(change);
            Host.Step(3);
            Assert.True(Host.Errors.Count == 0, $"When {what}: {string.Join('\n', Host.Errors)}");
            // The name of a row is part of the check: a row whose name ends in the word whole may
            // be drawn without a partial frame. Renaming a row can thus loosen or tighten what is
            // asked of it.
            Assert.True(
                Host.DamagedFrames.Partial > before.Partial || what.EndsWith("whole", StringComparison.Ordinal),
                $"When {what}, nothing was drawn in part."
            );
        }
    }

    /// <summary>
    /// A seat's rounded boxes, at fractions of a pixel, over which pictures pass: a disc, a round portrait cut from a
    /// wider picture, a ring drawn by its edge, and a plate with a gradient, an edge and a shadow.
    /// </summary>
    private (Node Seat, Box Ring, Node Card, Image Portrait) SeatOverCard()
    {
        // To cover a square of 180.6, the card of 60 by 104 is scaled by 3.01 to a height of about
        // 313, so the round clip cuts away its top and bottom and not just the corners.
        var portrait = new Image(OpaqueCard()) { Fit = ImageFit.Cover, Radius = Box.Round };
        // Shown before the seat, so it passes under it. A test that wants a picture to pass over
        // the seat shows one after this call.
        var card = Show(new Image(_dot).Sized(90, 140).At(-760, 10).Node);
        var ring = new Box
        {
            Color = new(0.95f, 0.72f, 0.75f),
            Radius = Box.Round,
            Border = (new(0.98f, 0.96f, 0.91f), 5.875f),
        };
        // The children are drawn in this order, each over the one before, at offsets of a few
        // tenths of a unit, so their rounded edges fall on different fractions of a pixel. The
        // disc and the plate are partly clear, so what is under them must be right too.
        var seat = Show(
            new Node(
                "seat",
                new Box { Color = new Color(0.05f, 0.09f, 0.15f).WithAlpha(0.85f), Radius = Box.Round }
                    .Sized(224, 224)
                    .Node,
                portrait.Sized(180.6f, 180.6f).At(0.3f, 0.4f).Node,
                ring.Sized(186, 186).At(0.5f, 0.5f).Node,
                new Box
                {
                    Gradient = (new(0.09f, 0.14f, 0.23f), new(0.05f, 0.09f, 0.15f)),
                    Radius = 28,
                    Border = (new Color(0.66f, 0.72f, 0.82f).WithAlpha(0.28f), 2),
                    Shadow = new(Color.Black.WithAlpha(0.35f), 12, new(0, -6)),
                }
                    .Sized(280, 108)
                    .At(0, -150)
                    .Node
            ).At(-300.3f, 20.7f)
        );
        return (seat, ring, card, portrait);
    }

    [Fact]
    public void Rounded_boxes_at_rest_drawn_from_copies_are_drawn_in_part_as_they_are_drawn_whole()
    {
        Host.ComparesDamage = true;
        // The seat's disc ends at -300.3 + 112 = -188.3. The first change puts the card, 90 wide,
        // at -190.4, right across that edge, so the damage holds pixels beside the disc, under its
        // smoothed rim and within it.
        var (seat, ring, card, _) = SeatOverCard();
        var over = Show(new Image(_dot).Sized(120, 120).At(-500, 300).Node);
        Host.Step(3);

        // Each change of the seat is followed by a picture that passes under its edges once it rests again, which
        // shows its pixels beside those drawn again.
        (string What, Action Change)[] changes =
        [
            ("a card passes under the seat's edge", () => card.Position = new(-190.4f, 60.2f)),
            ("a picture passes over it", () => over.Position = new(-400.6f, 90.3f)),
            ("the seat moves by a fraction of a pixel", () => seat.Position += new Vector2(0.3f, 0.45f)),
            ("the card passes under it at rest", () => card.Position = new(-195.2f, -130.9f)),
            ("the seat fades", () => seat.Opacity = 0.6f),
            ("the card passes under it faded", () => card.Position = new(-410.7f, 40.1f)),
            ("the ring changes colour", () => ring.Color = new(0.61f, 0.82f, 0.78f)),
            ("the card passes under it", () => card.Position = new(-190.5f, 30.6f)),
            ("the seat shrinks", () => seat.Scale = new(0.8f, 0.8f)),
            ("the card passes under it shrunk", () => card.Position = new(-215.3f, -110.4f)),
        ];
        EachDrawnInPart(changes);
    }

    [Fact]
    public void A_round_portrait_at_rest_drawn_from_a_copy_that_carries_its_clip_is_drawn_in_part_as_whole()
    {
        Host.ComparesDamage = true;
        var (seat, _, card, portrait) = SeatOverCard();
        var over = Show(new Image(_dot).Sized(120, 120).At(-500, 300).Node);
        Host.Step(3);
        EachDrawnInPart([("a card passes under the portrait's edge", () => card.Position = new(-230.4f, 60.2f))]);
        // Moved, it is drawn live under its clip, and in the next frame, at rest, from a new copy that carries it.
        var made = Stage.CopiesMade;
        EachDrawnInPart([
            ("the portrait moves by a fraction of a pixel", () => portrait.Node.Position += new Vector2(0.3f, 0.45f)),
            ("a picture passes over its edge", () => over.Position = new(-370.6f, 90.3f)),
        ]);
        // The frames would match even if the portrait were still drawn live under its clip. The
        // count is what shows that a copy was made after the move.
        Assert.True(Stage.CopiesMade > made, "The portrait at rest was not drawn from a copy that carries its clip.");

        // Each change of the portrait is followed by a picture that passes over it once it rests again, drawn from its
        // copy within the damage alone.
        EachDrawnInPart([
            ("the seat moves by a fraction of a pixel", () => seat.Position += new Vector2(0.3f, 0.45f)),
            ("the picture passes over it at rest", () => over.Position = new(-330.2f, -40.9f)),
            ("the portrait is tinted", () => portrait.Color = new(1, 0.8f, 0.6f)),
            ("the card passes under it tinted", () => card.Position = new(-240.7f, 40.1f)),
            ("the portrait is no longer tinted", () => portrait.Color = Color.White),
            ("the seat fades", () => seat.Opacity = 0.6f),
            ("the picture passes over it faded", () => over.Position = new(-290.5f, 30.6f)),
            ("the seat comes back to full opacity", () => seat.Opacity = 1),
            ("the seat turns by a quarter", () => seat.Rotation = 90),
            ("the picture passes over it turned", () => over.Position = new(-310.5f, -60.6f)),
            ("its picture changes", () => portrait.Picture = _dot),
            ("the card passes under it again", () => card.Position = new(-215.3f, -110.4f)),
        ]);
    }

    [Fact]
    public void A_large_rounded_box_filled_by_a_gradient_is_drawn_from_copies_at_rest_in_part_as_whole()
    {
        Host.ComparesDamage = true;
        // A bet's card on the home: a sixth of the window, with an edge and a shadow, and a button that swells on it.
        var card = Show(
            new Box
            {
                Gradient = (new(0.2f, 0.3f, 0.6f), new(0.05f, 0.09f, 0.25f)),
                Radius = 40,
                Border = (new(0.9f, 0.75f, 0.3f), 4),
                Shadow = new(Color.Black.WithAlpha(0.4f), 24, new(0, -10)),
            }
                .Sized(1000, 700)
                .At(-200.3f, 50.6f)
                .Node
        );
        var button = Show(new Image(_dot).Sized(200, 80).At(-200.3f, -200.4f).Node);
        Host.Step(3);

        // At -640.7 the button reaches from -740.7 to -540.7, across the card's left edge at
        // -700.3, so the last row draws the card's edge, its shadow and its inside within one
        // damage.
        EachDrawnInPart([
            ("a button on it swells", () => button.Scale = new(1.08f)),
            ("it swells on", () => button.Scale = new(1.12f)),
            ("it slides over the card's edge", () => button.Position = new(-640.7f, -200.4f)),
        ]);
        // Faded, the card rests again, and the frames that follow draw it from copies of its face and its edge at
        // that opacity.
        EachDrawnInPart([("the card fades", () => card.Opacity = 0.7f)]);
        // Read after the frames of the fade itself. The copies at the new opacity are expected in
        // the frames that the button's next move asks for, and nothing else in the scene changes
        // there.
        var made = Stage.CopiesMade;
        EachDrawnInPart([("the button moves over it", () => button.Position += new Vector2(3.3f, 0))]);
        Assert.True(Stage.CopiesMade > made, "The card at rest was not drawn from copies.");
        EachDrawnInPart([("the button passes over it faded", () => button.Position = new(-150.2f, 110.9f))]);
    }

    [Fact]
    public void Rounded_boxes_that_move_are_copied_once_they_rest_and_not_at_each_step()
    {
        Host.ComparesDamage = true;
        var (seat, _, card, _) = SeatOverCard();
        Host.Step(3);
        var made = Stage.CopiesMade;

        // Cards passing under a seat at rest draw it from the copies that it has.
        Step(frames: 4, moves: false);
        Assert.Equal(made, Stage.CopiesMade);

        // A move of (3.3, 0.7) leaves the seat at another fraction of a pixel at the next step, so
        // a copy made during the move would not fit the frame after it. The count must therefore
        // stand still.
        Step(frames: 6, moves: true);
        Assert.Equal(made, Stage.CopiesMade);

        // A single frame at rest has to be enough for the copies to be made; the four frames after
        // it must then use them and make no others.
        Step(frames: 1, moves: false);
        Assert.True(Stage.CopiesMade > made, "Nothing was copied once the seat rested.");
        made = Stage.CopiesMade;
        Step(frames: 4, moves: false);
        Assert.Equal(made, Stage.CopiesMade);

        void Step(int frames, bool moves)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // The card moves at each step even when the seat does not, so that there is a
                // frame to draw while the seat rests. Adding a zero vector leaves the seat where
                // it is.
                Stage.Run(() =>
                {
                    seat.Position += moves ? new Vector2(3.3f, 0.7f) : Vector2.Zero;
                    card.Position += new Vector2(21.7f, 0);
                });
                Host.Step();
            }
        }
    }

    [Fact]
    public void Opaque_cards_that_move_over_a_still_table_are_drawn_in_part_as_they_are_drawn_whole()
    {
        Host.ComparesDamage = true;
        var board = new Box { Color = new(0.2f, 0.5f, 0.3f), Radius = 40 }
            .Sized(1800, 1000)
            .At(-100, 0)
            .Node;
        var stripe = new Box { Gradient = (new(0.9f, 0.8f, 0.1f), new(0.1f, 0.2f, 0.9f)), Radius = 8 }
            .Sized(1400, 90)
            .At(-100, 60)
            .Node;
        var shadow = new Shadow(Color.Black.WithAlpha(0.4f), 12, new(-3, -2));
        var card = new Image(OpaqueCard()) { Shadow = shadow }
            .Sized(150, 260)
            .At(-600, -100)
            .Node;
        var over = new Image(OpaqueCard()) { Shadow = shadow }
            .Sized(150, 260)
            .At(500, 200)
            .Node;
        // Reaches from -1300 to -700, 20 units past the table's left edge at -1280, and covers
        // about a sixth of the table. It is the one large moving picture here, and its damage is
        // large as well.
        var large = new Image(OpaqueCard()).Sized(600, 1040).At(-1000, 100).Node;
        // The order decides what hides what: when the second card slides to (-280, 60), it lies
        // over the middle of the first at (-300, 40), which is then turned and swollen and shows
        // on both sides of it.
        var cards = new Node("cards", card, over, large);
        Show(
            new Node(
                "table",
                new Box { Color = new(0.1f, 0.3f, 0.2f) }
                    .Sized(2560, 1440)
                    .Node,
                board,
                stripe,
                cards
            )
        );
        // The board and the stripe belong to the kept picture, so the old place of a moved card is
        // filled from it. The row that changes the stripe while the cards move needs the picture
        // renewed and used in the same frame.
        Stage.StillUnder = cards;
        Host.Step(3);

        (string What, Action Change)[] changes =
        [
            ("a card moves by whole pixels", () => card.Position += new Vector2(40, 20)),
            ("it moves by a fraction of a pixel", () => card.Position += new Vector2(37.3f, 3.1f)),
            ("it turns as it flies", () => (card.Rotation, card.Position) = (17, new(-300, 40))),
            ("it turns by a quarter and swells", () => (card.Rotation, card.Scale) = (90, new(1.3f, 1.3f))),
            ("another card slides over it", () => over.Position = new(-280, 60)),
            ("both move at once", () => (card.Position, over.Position) = (new(-240, 10), new(-200, 30))),
            (
                "the stripe under them changes as they move",
                () => (stripe.Get<Box>()!.Color, card.Position) = (new(0.3f, 0.1f, 0.5f), new(-100, 0))
            ),
            ("a large card moves, recorded and played", () => large.Position += new Vector2(83.4f, 11.6f)),
            ("it turns over the others", () => large.Rotation = 8),
            ("it fades", () => large.Opacity = 0.7f),
            ("the card under it goes", () => card.Active = false),
        ];
        foreach (var (what, change) in changes)
        {
            var before = Host.DamagedFrames;
            Stage.Run(change);
            Host.Step(3);
            Assert.True(Host.Errors.Count == 0, $"When {what}: {string.Join('\n', Host.Errors)}");
            Assert.True(Host.DamagedFrames.Partial > before.Partial, $"When {what}, nothing was drawn in part.");
        }
    }

    /// <summary>
    /// At 0 and 90 degrees the card's edges start along the pixel rows, and at the other three
    /// angles they slant. The list later adds 6 degrees and then takes 9 from the first angle,
    /// which turns each of the five off the axes.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(17f, true)]
    [InlineData(45f, false)]
    [InlineData(-62f, true)]
    [InlineData(90f, false)]
    public void A_turned_card_that_moves_leaves_nothing_of_its_old_place_and_draws_all_of_its_new_one(
        float degrees,
        bool hollow
    )
    {
        Host.ComparesDamage = true;
        // A board of fine stripes under the cards: any pixel of a card's old place or shadow left undrawn shows.
        var stripes = new PixelPicture(64, 64);
        // Two of five pixels along a row are light, and the pattern shifts by two with each row,
        // so the stripes slant and neither a level nor an upright sliver can hide within one
        // colour.
        for (var y = 0; y < stripes.Height; y++)
        for (var x = 0; x < stripes.Width; x++)
            stripes[x, y] = (x + 2 * y) % 5 < 2 ? new(0.8f, 0.7f, 0.2f) : new(0.1f, 0.3f, 0.2f);
        var shadow = new Shadow(Color.Black.WithAlpha(0.5f), 14, new(-5, -4)) { IsHollow = hollow };
        Node Card(float x, float y, float turn)
        {
            var node = new Image(OpaqueCard()) { Shadow = shadow }
                .Sized(150, 260)
                .At(x, y)
                .Node;
            node.Rotation = turn;
            return node;
        }
        var card = Card(-400, 50, degrees);
        // Half the angle plus 7 gives 7, 15.5, 29.5, -24 and 52 degrees, so the second card is
        // turned in each run, and by another angle than the first.
        var other = Card(300, -120, degrees / 2 + 7);
        var cards = new Node("cards", card, other);
        Show(new Node("table", new Image(stripes).Sized(2560, 1440).Node, cards));
        Stage.StillUnder = cards;
        Host.Step(3);

        (string What, Action Change)[] changes =
        [
            ("it moves by a few pixels, its two places leaving slivers", () => card.Position += new Vector2(3, -2)),
            ("by a fraction of a pixel", () => card.Position += new Vector2(0.4f, 0.3f)),
            ("by half its width, its two places meeting", () => card.Position += new Vector2(75.5f, 30.2f)),
            ("it turns a little as it moves", () => (card.Rotation, card.Position) = (degrees + 6, new(-250, 90))),
            ("it leaps to where its two places lie apart", () => card.Position = new(400, 300)),
            (
                "both cards move a little, their slivers side by side",
                () => (card.Position, other.Position) = (new(402.5f, 297), new(302, -117.5f))
            ),
            ("it crosses the other", () => card.Position = new(330, -60)),
            ("it swells as it turns back", () => (card.Rotation, card.Scale) = (degrees - 9, new(1.2f, 1.2f))),
        ];
        // The moves go from slivers to places that meet and to places that lie apart, which the
        // damage holds in different ways. Tuple rows move and turn, or move both cards, within one
        // frame.
        EachDrawnInPart(changes);
    }

    [Fact]
    public void A_ring_that_empties_as_the_still_table_over_a_seat_equals_the_frame_drawn_whole()
    {
        Host.ComparesDamage = true;
        var card = new Image(OpaqueCard()) { Shadow = new(Color.Black.WithAlpha(0.4f), 12, new(-3, -2)) }
            .Sized(150, 260)
            .At(-300, -380)
            .Node;
        var cards = new Node("cards", card);
        // A seat as the bids show it: ripples and a glass disc under the portrait, the clock's rings over them, and the
        // plate, a button and the clock's badge over the rings' edges.
        var ripple = new Box { Color = new Color(1, 0.8f, 0.2f).WithAlpha(0.16f), Radius = Box.Round }
            .Sized(320, 320)
            .Scaled(0)
            .Node;
        var portrait = new Box { Color = new(0.8f, 0.6f, 0.5f), Radius = Box.Round }
            .Sized(188, 188)
            .Node;
        var emptying = new Ring { Thickness = 20, Color = new(0.2f, 0.8f, 0.3f) }
            .Sized(228, 228)
            .Node;
        // The emptying ring lies between the dark ring under it and the badge over it. With the
        // still table's edge at that ring, the kept picture takes in the ripple, the disc, the
        // portrait and the dark ring, while the badge, the plate and the button are drawn over it.
        var clock = new Node(
            "clock",
            new Ring { Thickness = 20, Color = new(0.05f, 0.1f, 0.2f) }
                .Sized(228, 228)
                .Node,
            emptying,
            new Box
            {
                Color = new(0.2f, 0.8f, 0.3f),
                Radius = Box.Round,
                Border = (new(0.05f, 0.1f, 0.2f), 4),
            }
                .Sized(80, 80)
                .At(104, -12)
                .Node
        );
        var plate = new Box
        {
            Gradient = (new(0.1f, 0.1f, 0.3f), new(0.05f, 0.05f, 0.1f)),
            Radius = 16,
            Shadow = new(Color.Black.WithAlpha(0.5f), 10, new(0, -4)),
        };
        var seat = new Node(
            "seat",
            ripple,
            new Box { Color = Color.White.WithAlpha(0.1f), Radius = Box.Round }
                .Sized(224, 224)
                .Node,
            portrait,
            clock,
            plate.Sized(280, 108).At(0, -130).Node,
            new Box { Color = new(0.9f, 0.9f, 0.9f), Radius = Box.Round }
                .Sized(88, 88)
                .At(-126, -22)
                .Node
        ).At(-1100, -340);
        var other = new Ring { Thickness = 20, Color = new(0.8f, 0.3f, 0.2f) }
            .Sized(228, 228)
            .At(800, 200)
            .Node;
        Show(
            new Node(
                "table",
                new Box { Color = new(0.1f, 0.3f, 0.2f) }
                    .Sized(2560, 1440)
                    .Node,
                cards,
                new Node("seats", seat, other),
                new Box { Color = new(0.1f, 0.1f, 0.2f), Radius = 24 }
                    .Sized(800, 200)
                    .At(-100, -250)
                    .Node
            )
        );
        // Starts with the edge at the cards. The list then moves it to a ring deep inside the
        // seat, on to the other seat's ring and back, so the kept picture has to be made anew for
        // each edge.
        Stage.StillUnder = cards;
        Host.Step(3);
        var ring = emptying.Get<Ring>()!;
        // A pixel of its end a step, so that each step draws the ring again.
        var step = 1 / (MathF.PI * 228 * Stage.PixelsPerUnit);

        (string What, Action Change)[] changes =
        [
            (
                "the clock starts, its ring the still table's edge",
                () => (Stage.StillUnder, ring.FillAmount) = (emptying, 0.98f)
            ),
            ("its ring empties past the button", () => ring.FillAmount = 0.9f),
            ("its ring empties past the plate", () => ring.FillAmount = 0.55f),
            ("its ring runs low", () => (ring.Color, ring.FillAmount) = (new(0.9f, 0.2f, 0.2f), 0.3f)),
            ("ripples swell under it", () => ripple.Scale = new(0.6f, 0.6f)),
            ("they swell on as it empties", () => (ripple.Scale, ring.FillAmount) = (Vector2.One, 0.29f)),
            ("the portrait under it changes", () => portrait.Get<Box>()!.Color = new(0.3f, 0.5f, 0.8f)),
            ("the plate over it lights up", () => plate.Gradient = (new(1, 0.8f, 0.3f), new(0.8f, 0.6f, 0.1f))),
            ("a card under the seat moves", () => card.Position += new Vector2(-120, 40)),
            ("its ring empties", () => ring.FillAmount = 0.02f),
            ("another seat's clock starts", () => (Stage.StillUnder, other.Get<Ring>()!.FillAmount) = (other, 0.7f)),
            ("the first ring fills again under the still table's edge", () => ring.FillAmount = 1),
            (
                "the cards are the still table's edge again",
                () => (Stage.StillUnder, other.Get<Ring>()!.FillAmount) = (cards, 1)
            ),
        ];
        foreach (var (what, change) in changes)
        {
            var before = Host.DamagedFrames;
            Stage.Run(change);
            Host.Step(2);
            // A few steps of a pixel each, as the ring empties between the changes.
            for (var i = 0; i < 3; i++)
            {
                // Three steps take about 0.0085 from the fill. From 0.02 that leaves 0.0115, and
                // after the next row about 0.003, so even the last small steps have something of
                // the ring to take away.
                Stage.Run(() => ring.FillAmount -= 1.01f * step);
                Host.Step(1);
            }
            Assert.True(Host.Errors.Count == 0, $"When {what}: {string.Join('\n', Host.Errors)}");
            // Asks for at least three partial frames of the five stepped here, so the change alone
            // cannot satisfy it; the small steps of the ring have to be drawn in part too.
            Assert.True(Host.DamagedFrames.Partial > before.Partial + 2, $"When {what}, too little was drawn in part.");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Damage_cut_into_pieces_around_what_it_holds_already_is_drawn_in_part_as_it_is_drawn_whole(
        bool overStillTable
    )
    {
        Host.ComparesDamage = true;
        var shadow = new Shadow(Color.Black.WithAlpha(0.5f), 16, new(-8, -6));
        // The alpha of 0.7 is the default because a card that lets its ground through shows both a
        // pixel left out and one drawn twice. The fan's cards pass 1 instead.
        Image Card(Node on, float x, float y, float turn, float alpha = 0.7f)
        {
            var card = on.AddChild(
                new Image(_card) { Color = new(1, 0.9f, 0.8f, alpha), Shadow = shadow }
                    .Sized(150, 240)
                    .At(x, y)
            );
            card.Node.Rotation = turn;
            return card;
        }
        var board = new Box { Color = new(0.2f, 0.5f, 0.3f), Radius = 40 }
            .Sized(700, 420)
            .At(-250, 60)
            .Node;
        var table = new Node(
            "table",
            new Box { Color = new(0.1f, 0.3f, 0.2f) }
                .Sized(2560, 1440)
                .Node,
            board
        );
        var cards = table.AddChild(new Node("cards"));
        // Half transparent and turned, drawn by our own blit within each piece: a pixel blended twice shows.
        var resting = new[] { Card(cards, -500, 0, 12), Card(cards, -330, 20, -7), Card(cards, -160, -10, 31) };
        // Twelve opaque cards, 47 units apart and turned from -30 to 25 degrees, so each meets
        // several others. When they all move, twenty-four places, old and new, go into the damage
        // of one frame.
        var fan = Enumerable.Range(0, 12).Select(i => Card(cards, 60 + i * 47, -260, -30 + i * 5, 1)).ToArray();
        // At a scale of 0.3 it measures 45 by 72 and lies within the second resting card, so its
        // damage falls inside that card's. The row that changes both in one frame adds a rectangle
        // and another that it already holds.
        var small = Card(cards, -300, 80, 4);
        small.Node.Scale = new(0.3f, 0.3f);
        var flying = Card(cards, 450, 250, 17);
        Show(table);
        if (overStillTable)
            Stage.StillUnder = cards;
        Host.Step(5);

        (string What, Action Change)[] changes =
        [
            ("a card moves a little, its two places meeting", () => flying.Node.Position += new Vector2(13.3f, -7.9f)),
            ("it comes over a resting card that changes", () => Both(new(-360, 40), resting[1], new(1, 0.6f, 0.6f))),
            ("it crosses all the resting cards as they change", () => Across(new(1, 1, 0.5f, 0.6f))),
            ("a card that lies inside another moves", () => small.Node.Position += new Vector2(9.7f, 4.1f)),
            (
                "a card changes around one that moves inside it",
                () =>
                {
                    resting[1].Color = new(0.6f, 0.9f, 1, 0.8f);
                    small.Node.Position += new Vector2(-6.2f, 3.3f);
                }
            ),
            (
                "the board under them changes as they move",
                () =>
                {
                    board.Get<Box>()!.Color = new(0.5f, 0.3f, 0.2f);
                    flying.Node.Position += new Vector2(21.5f, 11.2f);
                }
            ),
            ("the fan's cards all move, more pieces than are kept", () => Fan(3.7f, 2.2f)),
            ("they move back as the flying card crosses them", () => Fan(-5.3f, -1.4f, new(300, -240))),
        ];
        EachDrawnInPart(changes);

        void Both(Vector2 to, Image changed, Color color) => (flying.Node.Position, changed.Color) = (to, color);

        // Stretched to 390 by 120 and still turned by 17 degrees, the flying card reaches from
        // about -516 to -144 along its length, over all three resting cards at -500, -330 and
        // -160, which change colour in the same frame.
        void Across(Color color)
        {
            flying.Node.Position = new(-330, 10);
            flying.Node.Scale = new(2.6f, 0.5f);
            foreach (var card in resting)
                card.Color = color;
        }

        // The factors of 1 to 3 across and 1 to 2 along the height give six different moves, so
        // neighbouring cards do not shift as one block. With 3.7 and 2.2, the first card moves by
        // (3.7, 2.2) and the sixth by (11.1, 4.4).
        void Fan(float x, float y, Vector2? flyTo = null)
        {
            foreach (var (i, card) in fan.Index())
                card.Node.Position += new Vector2(x * (i % 3 + 1), y * (i % 2 + 1));
            // Sets the scale back to one as well, since an earlier row has left the flying card
            // stretched.
            if (flyTo is { } to)
                (flying.Node.Position, flying.Node.Scale) = (to, Vector2.One);
        }
    }

    [Fact]
    public void Under_a_curtain_that_fades_each_frame_equals_the_frame_drawn_whole()
    {
        Host.ComparesDamage = true;
        // Set anew when the scene changes, as is the variable for the cards. The lambdas read the
        // variables when they run, so the later rows move nodes of the new scene and not those of
        // the old one.
        var label = new Box { Color = new(0.9f, 0.8f, 0.1f), Radius = 8 }
            .Sized(160, 60)
            .At(-300, 100)
            .Node;
        var cards = new Node("cards", new Image(_dot).Sized(150, 260).At(-500, 0));
        Show(
            new Node(
                "home",
                new Box { Gradient = (new(0.1f, 0.3f, 0.2f), new(0.3f, 0.1f, 0.2f)) }
                    .Sized(2560, 1440)
                    .Node,
                label,
                cards
            )
        );
        // Persistent, so it stays when the scene is changed. That happens while it is opaque, and
        // the new scene first shows as the curtain fades out again, when a wrong picture kept of
        // the old scene would come through.
        var curtain = Stage.AddPersistent(
            new Node(
                "curtain",
                new Box { Gradient = (new(0.05f, 0.1f, 0.15f), new(0.03f, 0.16f, 0.16f)) }
                    .Fill()
                    .Node,
                new Image(_dot).Sized(400, 400)
            ),
            layer: 5
        );
        (curtain.CoversWindow, curtain.Opacity, curtain.Active) = (true, 0, false);
        // The curtain is still inactive and at opacity 0, so the list goes through all its states:
        // it comes unseen, fades in through 0.3 and 0.6 to 1, and fades out through 0.7 and 0.4
        // until it goes.
        Stage.Curtain = curtain;
        Host.Step(3);

        (string What, Action Change)[] changes =
        [
            ("the curtain comes", () => curtain.Active = true),
            ("it fades in", () => curtain.Opacity = 0.3f),
            ("it holds its opacity as its picture grows", () => curtain.ChildList[1].Scale = new(0.9f)),
            ("it fades on as a label under it moves", () => (curtain.Opacity, label.Position) = (0.6f, new(-100, 50))),
            ("it is opaque", () => curtain.Opacity = 1),
            ("its picture grows over the scene that it hides", () => curtain.ChildList[1].Scale = new(1.1f)),
            (
                "a new scene comes under it",
                () =>
                    Stage.ChangeScene(
                        new Node(
                            "table",
                            new Box { Color = new(0.1f, 0.4f, 0.2f) }
                                .Sized(2560, 1440)
                                .Node,
                            label = new Box { Color = new(0.2f, 0.2f, 0.7f), Radius = 30 }
                                .Sized(300, 200)
                                .At(200, -100)
                                .Node,
                            cards = new Node("cards", new Image(_dot).Sized(150, 260).At(-500, 0))
                        )
                    )
            ),
            ("the table keeps its cards still", () => Stage.StillUnder = cards),
            ("the curtain fades out", () => curtain.Opacity = 0.7f),
            ("it fades on as a seat comes", () => (curtain.Opacity, label.Scale) = (0.4f, new(1.2f))),
            ("a card moves under it", () => cards.ChildList[0].Position += new Vector2(40.3f, 7.2f)),
            ("it goes", () => curtain.Active = false),
            ("a card moves over the still table", () => cards.ChildList[0].Position += new Vector2(-20.6f, 3.3f)),
        ];
        // Steps of a fading curtain that are drawn in part, over the still picture of what lies under it.
        string[] inPart = ["it holds its opacity as its picture grows", "a card moves under it"];
        foreach (var (what, change) in changes)
        {
            var before = Host.DamagedFrames;
            Stage.Run(change);
            Host.Step(3);
            Assert.True(Host.Errors.Count == 0, $"When {what}: {string.Join('\n', Host.Errors)}");
            // Just the rows named in the list above must be drawn in part; the others may be drawn
            // whole, as when the opacity over the window changes. Names are matched by their exact
            // text, so a row renamed in one place only would lose its check.
            Assert.True(
                !inPart.Contains(what) || Host.DamagedFrames.Partial > before.Partial,
                $"When {what}, nothing was drawn in part."
            );
        }
    }

    [Fact]
    public void A_resize_or_a_change_of_scene_draws_the_whole_window()
    {
        Host.ComparesDamage = true;
        Show(
            new Box { Color = Color.White }
                .Sized(400, 400)
                .Node
        );
        // The scene change comes second and brings a node that draws nothing, so the whole window
        // has to be drawn again even though the new scene has no graphic to ask for it.
        foreach (
            var change in new Action[] { () => Stage.Resize(1000, 700), () => Stage.ChangeScene(new Node("next")) }
        )
        {
            var before = Host.DamagedFrames;
            Stage.Run(change);
            Host.Step();
            // One step must add exactly one whole frame: a change drawn in part would leave the
            // count as it was, and one drawn whole twice would raise it by two.
            Assert.Equal(before.Whole + 1, Host.DamagedFrames.Whole);
        }
    }

    /// <summary>
    /// Cards straight and turned by a quarter, with and without shadows, one opaque, and a marker that moves every
    /// frame, so that a frame is drawn while the cards rest.
    /// </summary>
    private (Node[] Cards, Node Marker) SwellingCards()
    {
        var shadow = new Shadow(Color.Black.WithAlpha(0.4f), 12, new(-3, -2));
        Show(
            new Box { Color = new(0.1f, 0.3f, 0.2f) }
                .Sized(2560, 1440)
                .Node
        );
        // The places in the array matter to a caller: one test moves the second card alone while
        // the others rest. The third and fourth are turned by a quarter to either side, so both
        // directions of a turned copy are drawn.
        Node[] cards =
        [
            Show(
                new Image(OpaqueCard()) { Shadow = shadow }
                    .Sized(150, 260)
                    .At(-700, 0)
                    .Node
            ),
            Show(
                new Image(_card) { Shadow = shadow with { IsHollow = true } }
                    .Sized(150, 240)
                    .At(-300, 100.3f)
                    .Node
            ),
            Show(
                new Image(OpaqueCard()) { Shadow = shadow }
                    .Sized(150, 260)
                    .At(200, -100)
                    .Node
            ),
            Show(new Image(_dot).Sized(200, 200).At(600, 200.6f).Node),
        ];
        (cards[2].Rotation, cards[3].Rotation) = (90, -90);
        // Stays near the foot of the window, well below the cards, so that its damage does not
        // meet them. A frame drawn for the marker alone shows whether resting cards are left as
        // they are.
        var marker = Show(
            new Box { Color = new(1, 1, 0) }
                .Sized(40, 40)
                .At(0, -600)
                .Node
        );
        return (cards, marker);
    }

    [Fact]
    public void Pictures_that_swell_then_rest_are_drawn_in_part_as_they_are_drawn_whole()
    {
        Host.ComparesDamage = true;
        var (cards, marker) = SwellingCards();
        Host.Settle();
        Host.Step(5);

        // They swell, rest, shrink, rest while one of them moves, and swell again, one frame to each step.
        float[] scales =
        [
            1.04f,
            1.09f,
            1.15f,
            1.2f,
            1.2f,
            1.2f,
            1.13f,
            1.06f,
            0.97f,
            0.97f,
            0.97f,
            1.02f,
            1.08f,
            1.08f,
        ];
        // Frames 4 and 5 repeat the scale of 1.2, frames 9 and 10 that of 0.97, and frame 13 that
        // of 1.08; those are the rests. Elsewhere the size differs from the frame before, so the
        // draw switches between moving and resting pictures several times.
        foreach (var (frame, scale) in scales.Index())
        {
            var before = Host.DamagedFrames;
            Stage.Run(() =>
            {
                foreach (var card in cards)
                    card.Scale = new(scale, scale);
                // In frames 9 and 10 the size stays at 0.97, and only this card moves sideways
                // while the other three rest.
                cards[1].Position += new Vector2(frame is 9 or 10 ? 3.3f : 0, 0);
                marker.Position += new Vector2(5.7f, 0);
            });
            // One frame to each scale: with more, a picture would come to rest between two sizes
            // and the swelling would not be tested.
            Host.Step();
            Assert.True(Host.Errors.Count == 0, $"At frame {frame}, scale {scale}: {string.Join('\n', Host.Errors)}");
            Assert.True(Host.DamagedFrames.Partial > before.Partial, $"At frame {frame}, nothing was drawn in part.");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Turned_and_swelling_pictures_partly_under_a_resting_opaque_one_are_drawn_in_part_as_they_are_drawn_whole(
        bool hollowShadows
    )
    {
        Host.ComparesDamage = true;
        var shadow = new Shadow(Color.Black.WithAlpha(0.4f), 12, new(-3, -2)) { IsHollow = hollowShadows };
        Show(
            new Box { Color = new(0.1f, 0.3f, 0.2f) }
                .Sized(2560, 1440)
                .Node
        );
        var turned = Show(
            new Image(_card) { Shadow = shadow, ShadowRadius = 14 }
                .Sized(150, 240)
                .At(-300, 40.3f)
                .Node
        );
        var swelling = Show(
            new Image(OpaqueCard()) { Shadow = shadow }
                .Sized(150, 260)
                .At(200.4f, -60)
                .Node
        );
        turned.Rotation = 11;
        // Drawn after both and at rest, it covers a corner of each, and of their shadows.
        Show(new Image(OpaqueCard()).Sized(150, 260).At(-200, -60).Node);
        // Each resting card covers a corner. The first reaches right to -125 and left to -275,
        // over the turned card that ends near -225; this one starts at 225, over the last 50 units
        // of the swelling card, which ends at 275.4.
        Show(new Image(OpaqueCard()).Sized(150, 260).At(300, 60).Node);
        var marker = Show(
            new Box { Color = new(1, 1, 0) }
                .Sized(40, 40)
                .At(0, -600)
                .Node
        );
        Host.Settle();
        Host.Step(5);

        (string What, Action Change)[] changes =
        [
            (
                "one turns further as the other swells",
                () => (turned.Rotation, swelling.Scale) = (13.5f, new(1.06f, 1.06f))
            ),
            ("again", () => (turned.Rotation, swelling.Scale) = (16.2f, new(1.13f, 1.13f))),
            ("the turned one slides under the resting one", () => turned.Position += new Vector2(7.3f, -5.1f)),
            ("the other shrinks", () => swelling.Scale = new(0.96f, 0.96f)),
            ("both rest while something else moves", () => marker.Position += new Vector2(5.7f, 0)),
            ("the turned one swells as it turns back", () => (turned.Rotation, turned.Scale) = (9.4f, new(1.1f, 1.1f))),
            ("the frame is drawn whole", Stage.Invalidate),
        ];
        foreach (var (what, change) in changes)
        {
            var before = Host.DamagedFrames;
            // The marker moves in each row too, so there is damage far from the cards as well, and
            // a row that changes no card still has a frame to draw.
            Stage.Run(() =>
            {
                change();
                marker.Position += new Vector2(5.7f, 0);
            });
            Host.Step();
            Assert.True(Host.Errors.Count == 0, $"When {what}: {string.Join('\n', Host.Errors)}");
            // Counts frames drawn whole too, because the last row asks for one through
            // Stage.Invalidate.
            Assert.True(Host.DamagedFrames != before, $"When {what}, nothing was drawn.");
        }
    }

    [Theory]
    [InlineData("turned a little", 11f, 1f)]
    [InlineData("turned far", 37f, 1f)]
    [InlineData("turned the other way", -62f, 1f)]
    [InlineData("growing", 0f, 1.03f)]
    [InlineData("turned and shrinking", 23f, 0.97f)]
    public void A_hollow_shadow_turned_or_changing_size_leaves_its_middle_undrawn_in_part_as_whole(
        string what,
        float degrees,
        float growth
    )
    {
        Host.ComparesDamage = true;
        var table = new Color(0.1f, 0.3f, 0.2f);
        Show(
            new Box { Color = table }
                .Sized(2560, 1440)
                .Node
        );
        // A frame of a card, clear within, through which its shadow's middle would show.
        var frame = new PixelPicture(60, 104);
        // Only the outer three pixels are set; the rest of the picture stays clear. Shown five
        // times as large, at 300 by 520, the rim is 15 units wide, and a shadow drawn in the
        // middle would show through.
        for (var y = 0; y < frame.Height; y++)
        for (var x = 0; x < frame.Width; x++)
            if (x < 3 || y < 3 || x >= frame.Width - 3 || y >= frame.Height - 3)
                frame[x, y] = new(0.9f, 0.85f, 0.8f);
        var shadow = new Shadow(Color.Black.WithAlpha(0.4f), 12, new(-3, -2)) { IsHollow = true };
        var card = Show(
            new Image(frame) { Shadow = shadow, ShadowRadius = 24 }
                .Sized(300, 520)
                .At(100.3f, 40.7f)
                .Node
        );
        card.Rotation = degrees;
        var marker = Show(
            new Box { Color = new(1, 1, 0) }
                .Sized(40, 40)
                .At(0, -600)
                .Node
        );
        Host.Settle();
        Host.Step(5);

        for (var step = 0; step < 4; step++)
        {
            var before = Host.DamagedFrames;
            Stage.Run(() =>
            {
                card.Scale *= growth;
                // Cases with a growth of 1 turn by 0.7 degrees a step and the others keep their
                // angle, so each case changes either its turn or its size. After four steps a
                // growth of 1.03 gives a scale of about 1.13.
                card.Rotation += growth == 1 ? 0.7f : 0;
                card.Position += new Vector2(3.3f, -1.9f);
                marker.Position += new Vector2(5.7f, 0);
            });
            Host.Step();
            Assert.True(Host.Errors.Count == 0, $"{what}, at step {step}: {string.Join('\n', Host.Errors)}");
            Assert.True(
                Host.DamagedFrames.Partial > before.Partial,
                $"{what}, at step {step}: nothing was drawn in part."
            );
        }
        // The card's centre, well inside its shadow's corners, shows the table as it was.
        var shown = PixelPicture.CopyOf(Host.Screenshot());
        // The screenshot has two units to a pixel and y downwards, with the origin at (640, 360).
        // Four moves bring the card to (113.5, 33.1), so the pixel read is (696, 344). Its colour
        // must be exactly the table's, without a trace of shadow.
        Assert.Equal(table.Hex, shown[640 + (int)(card.Position.X / 2), 360 - (int)(card.Position.Y / 2)].Hex);
    }

    [Fact]
    public void A_picture_whose_size_changes_every_frame_is_not_copied_at_each_size()
    {
        Host.ComparesDamage = true;
        var (cards, marker) = SwellingCards();
        Host.Settle();
        Host.Step(5);
        // Read after the pictures have settled at their first size, so that the copies made for
        // that size are not counted against the swelling frames.
        var made = Stage.CopiesMade;

        // Eight sizes in eight frames, up to 1.03 to the eighth, about 1.27. A copy made at any of
        // them would be of no use in the next frame, so none may be made.
        Step(frames: 8, swells: true);
        Assert.Equal(made, Stage.CopiesMade);

        // At rest, they are copied once at the size that they keep.
        Step(frames: 1, swells: false);
        Assert.True(Stage.CopiesMade > made, "Nothing was copied once the pictures rested.");
        made = Stage.CopiesMade;
        Step(frames: 4, swells: false);
        Assert.Equal(made, Stage.CopiesMade);

        // When the cards do not swell, their scale is multiplied by 1 and stays the same, while
        // the marker goes on moving, so a frame is still drawn in which copies could be made.
        void Step(int frames, bool swells)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Stage.Run(() =>
                {
                    foreach (var card in cards)
                        card.Scale *= swells ? 1.03f : 1;
                    marker.Position += new Vector2(5.7f, 0);
                });
                Host.Step();
            }
        }
    }

    [Fact]
    public void What_a_turned_rounded_clip_cuts_across_the_seams_of_bands_is_drawn_in_part_as_it_is_drawn_whole()
    {
        // Skia smooths a clip's rounded edge as the rows that clip it already cut it, as each band of a whole frame does.
        Stage.Resize(1280, 720);
        Host.ComparesDamage = true;
        Show(
            new Box { Color = new(0.1f, 0.3f, 0.2f) }
                .Sized(2560, 1440)
                .Node
        );
        // A large frame turned by 9 degrees: its edges cross many pixel rows at a slant, so a seam
        // between bands that falls on the clip's edge meets a smoothed pixel.
        var frame = Show(new Node("frame").Sized(1100, 1000).At(-300, 60));
        (frame.ClipRadius, frame.Rotation) = (90, 9);
        // Too large to be copied, so that Skia fills it within the clip.
        frame.AddChild(
            new Box { Color = new(0.9f, 0.8f, 0.3f) }
                .Sized(1100, 1000)
                .Node
        );
        // In the frame's own space it reaches to 570 across and 530 up, past the frame's edges at
        // 550 and 500, so the rounded corner of the clip cuts the box as well as the large one
        // behind it.
        var inside = frame.AddChild(
            new Box { Color = new(0.2f, 0.3f, 0.9f), Radius = 30 }
                .Sized(500, 300)
                .At(320, 380)
                .Node
        );
        // Drawn after the frame and not inside it, so the clip does not cut it. It lies across the
        // frame's left edge, and as it moves, the clipped edge under it has to be drawn again.
        var card = Show(new Image(OpaqueCard()).Sized(150, 260).At(-820, 380).Node);
        Host.Step(3);

        EachDrawnInPart([
            ("a card moves over the clip's corner", () => card.Position = new(-800.3f, 330.6f)),
            ("a box moves within the clip over its edge", () => inside.Position = new(330.4f, 200.2f)),
            (
                "both move down the clip's edge",
                () => (card.Position, inside.Position) = (new(-790.6f, -20.3f), new(340.2f, -260.7f))
            ),
            ("the clip turns a little more", () => frame.Rotation = 9.4f),
        ]);
    }

    [Fact]
    public void A_damage_over_many_bands_whose_lower_ones_alone_hold_what_reaches_out_of_it_equals_the_frame_drawn_whole()
    {
        Host.ComparesDamage = true;
        Show(
            new Box { Color = new(0.1f, 0.3f, 0.2f) }
                .Sized(2560, 1440)
                .Node
        );
        // Wider than a shape that is copied, and cut by the damage near the foot of the window only; the damage, under an
        // eighth of the window, is drawn straight.
        var panel = Show(
            new Box { Color = new(0.7f, 0.6f, 0.2f), Radius = 40 }
                .Sized(1400, 300)
                .At(0, -450)
                .Node
        );
        // Its foot is at 50 and the panel's top at -300, so the rows drawn for this box hold
        // nothing of the panel, whereas the low box's rows do.
        var high = Show(
            new Box
            {
                Color = new(0.8f, 0.2f, 0.3f),
                Radius = 20,
                Shadow = new(Color.Black.WithAlpha(0.5f), 16, new(6, -6)),
            }
                .Sized(300, 400)
                .At(-800, 250)
                .Node
        );
        // Spans x from 500 to 900 and y from -700 to -200, over the panel's right end at 700. Its
        // moves therefore damage a part of the panel while the rest, far to the left, lies outside
        // the damage.
        var low = Show(
            new Box { Color = new(0.2f, 0.4f, 0.9f), Radius = 14 }
                .Sized(400, 500)
                .At(700, -450)
                .Node
        );
        Host.Step(3);

        EachDrawnInPart([
            ("both move, the low one over the panel's corner", () => Move(new(40.3f, -20.6f), new(-30.4f, 10.2f))),
            ("they move back", () => Move(new(-40.3f, 20.6f), new(30.4f, -10.2f))),
            (
                "the high one turns as the low one moves",
                () => (high.Rotation, low.Position) = (7, new(690.5f, -430.5f))
            ),
            (
                "the panel changes under the low one",
                () => (panel.Get<Box>()!.Color, low.Position) = (new(0.3f, 0.7f, 0.6f), new(710, -470))
            ),
        ]);

        // Moves both boxes within one change, each relative to where it stands, so the second row,
        // with the signs turned, brings them back to their first places.
        void Move(Vector2 byHigh, Vector2 byLow) =>
            (high.Position, low.Position) = (high.Position + byHigh, low.Position + byLow);
    }

    /// <summary>
    /// Makes each change and draws the frames that show it, each of which the host compares with one drawn whole: none
    /// fails, and each change is drawn at least once in part.
    /// </summary>
    private void EachDrawnInPart((string What, Action Change)[] changes)
    {
        // Stops at the first change that fails and names it. Since later changes start from what
        // the earlier ones left, a failing change may need those before it to be seen again.
        foreach (var (what, change) in changes)
        {
            var before = Host.DamagedFrames;
            Stage.Run(change);
            // More than one frame, so that the scene is compared while it changes and again when
            // it rests: what was drawn live in the first frame may be drawn from a copy in the
            // next ones, and both must match the whole frame.
            Host.Step(3);
            Assert.True(Host.Errors.Count == 0, $"When {what}: {string.Join('\n', Host.Errors)}");
            Assert.True(
                Host.DamagedFrames.Partial > before.Partial,
                $"When {what}, nothing was drawn in part: {before} {Host.DamagedFrames}."
            );
        }
    }

    /// <summary>A card of a row, tinted by its place in it, <paramref name="step"/> units after the one before.</summary>
    private Image CardIn(Node line, int i, Shadow? shadow, float step) =>
        line.AddChild(
            new Image(_card)
            {
                Color = new(1, 1 - i * 0.08f, 0.6f + i * 0.05f),
                Shadow = shadow,
                ShadowRadius = 14,
            }
                .Sized(150, 240)
                .At(i * step, 0)
        );
}
