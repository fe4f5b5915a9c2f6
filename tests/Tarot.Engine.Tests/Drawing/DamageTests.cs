namespace Tarot.Engine.Tests.Drawing;

public class DamageTests : StageTest
{
    private readonly Picture _dot = Picture.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="40" fill="#0af"/></svg>"""u8.ToArray()
    );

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
            var before = Host.DamagedFrames;
            Stage.Run(change);
            // Enough frames for a picture to be baked and shown.
            Host.Step(3);
            Assert.True(Host.Errors.Count == 0, $"When it {what}: {string.Join('\n', Host.Errors)}");
            Assert.True(Host.DamagedFrames.Partial > before.Partial, $"When it {what}, nothing was drawn in part.");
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
        var resting = new Shadow(Color.Black.WithAlpha(0.4f), 12, new(-3, -2)) { IsHollow = true };
        var stack = Show(new Node("stack").At(-600, 0));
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
        ];
        foreach (var (what, change) in changes)
        {
            var before = Host.DamagedFrames;
            Stage.Run(change);
            Host.Step(3);
            Assert.True(Host.Errors.Count == 0, $"When {what}: {string.Join('\n', Host.Errors)}");
            Assert.True(
                Host.DamagedFrames.Partial > before.Partial,
                $"When {what}, nothing was drawn in part: {before} {Host.DamagedFrames}."
            );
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
            Assert.True(
                Host.DamagedFrames.Partial > before.Partial || what.EndsWith("whole", StringComparison.Ordinal),
                $"When {what}, nothing was drawn in part."
            );
        }
    }

    [Fact]
    public void Under_a_curtain_that_fades_each_frame_equals_the_frame_drawn_whole()
    {
        Host.ComparesDamage = true;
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
        Stage.Curtain = curtain;
        Host.Step(3);

        (string What, Action Change)[] changes =
        [
            ("the curtain comes", () => curtain.Active = true),
            ("it fades in", () => curtain.Opacity = 0.3f),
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
        foreach (var (what, change) in changes)
        {
            Stage.Run(change);
            Host.Step(3);
            Assert.True(Host.Errors.Count == 0, $"When {what}: {string.Join('\n', Host.Errors)}");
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
        foreach (
            var change in new Action[] { () => Stage.Resize(1000, 700), () => Stage.ChangeScene(new Node("next")) }
        )
        {
            var before = Host.DamagedFrames;
            Stage.Run(change);
            Host.Step();
            Assert.Equal(before.Whole + 1, Host.DamagedFrames.Whole);
        }
    }
}
