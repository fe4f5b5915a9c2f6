/*
 * Builds the middle of the home screen as a column: a head row of league and promotion widgets
 * around the variants, and below it the bets between two side columns. The helpers are static and
 * only create nodes, so the widgets and entries carry their own behaviour. GatedPanel decides when
 * the whole is visible.
 */
using Com.Ondrel.View.Tutorial;
using static Com.Ondrel.View.Home.EntryKit;

namespace Com.Ondrel.View.Home;

/// <summary>The middle of the home screen: the variants and the bets, with the side entries around them.</summary>
public sealed class MainPanel : GatedPanel
{
    private const float HeadHeight = 132;
    private const float SideWidth = 264;

    // Between the league entry and the variants.
    private const float MiniLadderX = 580;

    /// <summary>
    /// The bets take what the fixed parts leave: 2480 less two sides of 264 is 1952, less the two
    /// gaps of Space.Large.
    /// </summary>
    protected override Node Build() =>
        Layers(
            Column(
                    Space.Large,
                    Head().Tall(HeadHeight),
                    Row(Space.Large, LeftSide(), new GameBetWidget().Growing(), RightSide())
                )
                .Wide(2480)
                .At(0, 36)
        );

    /// <summary>
    /// These widgets share one layer instead of a row, so none pushes another aside; a wider league
    /// profile or ladder needs MiniLadderX adjusted by hand.
    /// </summary>
    private static Node Head() =>
        Layers(
            new LeagueProfileWidget().Named("MyLeague").Anchored(Anchors.Left),
            new MiniProgressivePromotionWidget().Named("MiniLadder").Anchored(Anchors.Left, MiniLadderX),
            new GameVariantWidget().Named("Variants"),
            new PromotionWidget(new ProgressivePromotionWidget(), PopupName.PromotionProgress)
                .Named("Progress")
                .Anchored(Anchors.Right)
        );

    private static Node LeftSide() =>
        Centered(
                Space.Medium,
                Entry(PopupName.DailyLogin, Tile("gift", "HOME_DAILY_LOGIN", new DailyLoginNotifyWidget()))
                    .Named("DailyLogin"),
                Entry(PopupName.PrivateTable, Tile("key", "HOME_PRIVATE_TABLE"), FeatureKeys.Locked)
                    .Named("PrivateTable"),
                Entry(PopupName.Tutorial, Tile("book", "HOME_RULES")).Named("Rules")
            )
            .Wide(SideWidth);

    private static Node RightSide() =>
        Centered(
                Space.Medium,
                new PromotionWidget(new SpecialPromotionWidget(), PopupName.Shop).Named("Offer"),
                new PiggyBankWidget().Named("PiggyBank")
            )
            .Wide(SideWidth);
}
