/*
 * Builds the illustrated rules as chapters, each a title key with pages that pair a text key with
 * a figure. Chapters is the entry point, and the private helpers draw the fans, tricks and tables
 * it places. Nothing is kept between calls, so each call makes new figures. Contract multipliers,
 * handful bonuses and target points are read from the game's rule classes, while the deal, the
 * worked score and the shares are typed in and must be kept in step by hand.
 */
using GameLogic.GameBot.Value;

namespace Com.Ondrel.View.Popup;

/// <summary>The chapters and pages of the rules. The figures take their numbers from the rules themselves.</summary>
internal static class Rulebook
{
    /// <summary>
    /// The turn between neighbouring cards in a fan, in the unit Rotated takes.
    /// </summary>
    private const float FanStep = 8;

    /// <summary>
    /// The typed numbers must agree with one another. Each deal uses all 78 cards: 3 × 24 + 6, 4 ×
    /// 18 + 6 and 5 × 15 + 3. The worked score is 33 × 2 = 66, plus 20 for the petit and 20 for the
    /// handful, which makes 106. Shares build on that 106: the taker gets it from two defenders
    /// (212) or three (318); with five players, 212 goes to the taker and 106 to the partner. The
    /// winner given to Trick is a zero-based index into its cards, so 2 means the third card
    /// played.
    /// </summary>
    public static (string Key, TutorialPage[] Pages)[] Chapters() =>
        [
            (
                "RULES_TAB_CARDS",
                [
                    new("RULES_GOAL", Illustration("brand/logo").Wide(720)),
                    new("RULES_SUITS", Fan("10H", "VH", "CH", "DH", "RH")),
                    new("RULES_TRUMPS", Fan("2T", "7T", "12T", "16T", "20T")),
                    new(
                        "RULES_BOUTS",
                        Cards(220, ("1T", "RULES_PETIT_NAME"), ("21T", "RULES_21_NAME"), ("0T", "RULES_EXCUSE_NAME"))
                    ),
                    new("RULES_VALUES", CardValues()),
                ]
            ),
            (
                "RULES_TAB_BIDS",
                [
                    new(
                        "RULES_DEAL",
                        Table(["RULES_PLAYERS", "RULES_HAND", "RULES_DOG_NAME"], [3, 24, 6], [4, 18, 6], [5, 15, 3])
                    ),
                    new("RULES_BIDDING", Illustration("home/guide-explain").Wide(680).Anchored(Anchors.Bottom)),
                    new("RULES_CONTRACTS", Contracts()),
                    new("RULES_DISCARD", Fan("CardHide", "CardHide", "3C", "8D", "CS")),
                    new("RULES_CALL", Fan("RS", "RH", "RC", "RD")),
                ]
            ),
            (
                "RULES_TAB_PLAY",
                [
                    new("RULES_FOLLOW", Trick(winner: 2, "7S", "VS", "RS", "2S")),
                    new("RULES_RUFF", Trick(winner: 3, "RD", "4D", "6T", "11T")),
                    new("RULES_EXCUSE", Trick(winner: 0, "DC", "5C", "0T", "9C")),
                ]
            ),
            (
                "RULES_TAB_BONUSES",
                [
                    new("RULES_PETIT", Illustration("table/effect-petit").Sized(600)),
                    new("RULES_HANDFUL", Handfuls()),
                    new("RULES_SLAM", Illustration("table/effect-capote").Sized(600)),
                ]
            ),
            (
                "RULES_TAB_SCORE",
                [
                    new(
                        "RULES_TARGET",
                        Table(
                            ["RULES_BOUTS_NAME", "RULES_POINTS"],
                            [.. Enumerable.Range(0, 4).Select(object[] (bouts) => [bouts, Score.GetFulFill(bouts)])]
                        )
                    ),
                    new(
                        "RULES_SCORE",
                        Table(
                            ["RULES_EXAMPLE", "RULES_POINTS"],
                            [Caption("TAROT_CONTRACT_GUARD"), "(25 + 8) × 2"],
                            [Caption("RULES_PETIT_TITLE"), "+ 10 × 2"],
                            [Caption("RULES_HANDFUL_TITLE"), "+ 20"],
                            [Caption("RULES_TOTAL"), "106"]
                        )
                    ),
                    new(
                        "RULES_SHARES",
                        Table(
                            ["RULES_PLAYERS", "RULES_TAKER", "RULES_DEFENDER"],
                            [3, "+212", "−106"],
                            [4, "+318", "−106"],
                            [5, "+212", "−106"]
                        )
                    ),
                    new("RULES_GAME", Illustration("currency/pile-6").Wide(640)),
                    new("RULES_OFFLINE", Emblem("wifi-off", 380)),
                ]
            ),
        ];

    /// <summary>
    /// The negative spacing makes neighbouring cards overlap.
    /// </summary>
    private static Node Fan(params string[] cards) =>
        Row(
            -130,
            [
                .. cards.Select(
                    (name, index) =>
                    {
                        // Distance from the middle of the fan: five cards give -2 to 2, four give
                        // -1.5 to 1.5. Dividing by 2f keeps the half, without which an even number
                        // of cards would sit off centre.
                        var place = index - (cards.Length - 1) / 2f;
                        // The turn grows evenly while the drop grows with the square, which bends
                        // the row into an arch. In a fan of five the middle card is upright at
                        // height 20, its neighbours turn by 8 at height 8, and the outer ones turn
                        // by 16 at height -28.
                        return new CardPicture(name, 240).Node.Rotated(-place * FanStep).At(0, 20 - place * place * 12);
                    }
                ),
            ]
        );

    private static Node Cards(float width, params (string Name, string Key)[] cards) =>
        Row(
            Space.Large,
            [.. cards.Select(card => Centered(Space.Medium, new CardPicture(card.Name, width), Strong(card.Key)))]
        );

    /// <summary>
    /// Values are held in halves so they stay whole numbers. Integer division gives the part before
    /// the "½": 9 reads "4½" and 7 reads "3½", while 1 adds nothing in front and reads "½". The
    /// sign is always added, so the number of halves must be odd.
    /// </summary>
    private static Node CardValues()
    {
        (string Name, int Halves)[] cards = [("21T", 9), ("RS", 9), ("DH", 7), ("CC", 5), ("VD", 3), ("7S", 1)];
        return Grid(
                3,
                Space.Large,
                [
                    .. cards.Select(card =>
                        Row(
                            Space.Tiny,
                            new CardPicture(card.Name, 150),
                            Heading().Saying($"{(card.Halves > 1 ? card.Halves / 2 : null)}½").Wide(80)
                        )
                    ),
                ]
            )
            .Wide(800);
    }

    /// <summary>The cards in the order played, with the one that takes the trick raised and crowned.</summary>
    private static Node Trick(int winner, params string[] cards) =>
        Row(
            Space.Small,
            [
                .. cards.Select(
                    (name, index) =>
                        Centered(
                                Space.Small,
                                Icon("crown", 80, index == winner ? Palette.Gold : Color.Clear),
                                new CardPicture(name, 186)
                            )
                            .At(0, index == winner ? 70 : 20)
                ),
            ]
        );

    private static Node Contracts()
    {
        (string Key, Contract Contract)[] contracts =
        [
            ("TAROT_CONTRACT_TOMA", Contract.Toma),
            ("TAROT_CONTRACT_GUARD", Contract.Guard),
            ("TAROT_CONTRACT_GUARD_WITHOUT", Contract.GuardWithout),
            ("TAROT_CONTRACT_GUARD_AGAINST", Contract.GuardAgainst),
        ];
        // The lambda declares object[] so that a label and a string can share one row. The label
        // keeps its own style in Cell, and the multiplier is printed there as a value.
        return Table(
            ["RULES_CONTRACT", "RULES_POINTS"],
            [.. contracts.Select(object[] (row) => [Strong(row.Key), $"× {row.Contract.Value}"])]
        );
    }

    /// <summary>
    /// One row for each player count, in rising order. GroupBy keeps the order of PoigneeArray
    /// within a group, so the array must list each count's single, double and triple handful in
    /// that order to fit the headings. The cast to object lets the numbers join the row's cells.
    /// </summary>
    private static Node Handfuls() =>
        Table(
            ["RULES_PLAYERS", "RULES_HANDFUL_SINGLE", "RULES_HANDFUL_DOUBLE", "RULES_HANDFUL_TRIPLE"],
            [
                .. Poignee
                    .PoigneeArray.GroupBy(handful => handful.PlayerSize)
                    .OrderBy(table => table.Key)
                    .Select(object[] (table) => [table.Key, .. table.Select(handful => (object)handful.Value)]),
            ]
        );

    /// <summary>A cell is a label, or a value that reads the same in every language.</summary>
    private static Node Table(string[] headingKeys, params object[][] rows) =>
        Column(
                Space.Small,
                [
                    Row(0, [.. headingKeys.Select(key => Caption(key, Palette.Ivory).Node.Growing())]),
                    .. rows.Select(row => Row(0, [.. row.Select(Cell)]).Tall(108).OnWell()),
                ]
            )
            .Wide(760);

    /// <summary>
    /// Select passes the cell's position as column. A label is used as it is; any other value is
    /// printed, ivory in the first column and gold after it, so in the row 3, 24, 6 only the 3 is
    /// ivory.
    /// </summary>
    private static Node Cell(object value, int column) =>
        (
            value as Label ?? Heading(color: column == 0 ? Palette.Ivory : Palette.Gold).Saying($"{value}")
        ).Node.Growing();
}
