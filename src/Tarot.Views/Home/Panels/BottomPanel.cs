/*
 * Lays out a bar docked to the bottom edge: a row of widgets and popup entries over a gradient,
 * with a thin gold line along the top. The panel only builds nodes; showing, hiding and fading
 * come from GatedPanel. It keeps the default YieldsToScreens, so it goes when a full-screen popup
 * shows and is checked again when that popup hides.
 */
using Com.Ondrel.View.Tutorial;
using static Com.Ondrel.View.Home.EntryKit;

namespace Com.Ondrel.View.Home;

/// <summary>The bottom bar, with one entry for each of the game's other screens.</summary>
public sealed class BottomPanel : GatedPanel
{
    /// <summary>
    /// The bar is docked at TabHeight plus Space.Medium while the row asks for at least TabHeight,
    /// which leaves Space.Medium of spare height around the tabs.
    /// </summary>
    protected override Node Build() =>
        Layers(
            Layers(
                    Row(
                            Space.Medium,
                            new ArenaWidget().Named("Arena"),
                            new LeagueWidget().Named("League"),
                            new DuplicateWidget().Named("Duplicate"),
                            Entry(
                                    PopupName.Quest,
                                    BarButton("quest", "HOME_QUESTS", new QuestNotifyWidget()),
                                    FeatureKeys.Locked
                                )
                                .Named("Quest"),
                            Entry(PopupName.Minigames, BarButton("slot", "HOME_MINIGAMES"), FeatureKeys.Locked)
                                .Named("Minigames"),
                            Entry(PopupName.AvatarShop, BarButton("hanger", "HOME_AVATAR")).Named("Avatar"),
                            Entry(PopupName.Shop, BarButton("store", "HOME_SHOP", new PromotionNotifyWidget()))
                                .Named("Shop")
                        )
                        .Named("Features")
                        .AtLeast(TabWidth, TabHeight),
                    Divider(Palette.GoldLine.WithAlpha(0.18f)).Docked(Anchors.Top, Sizes.Line)
                )
                .With(new Box { Gradient = (Palette.Glass, Palette.Night) })
                .Docked(Anchors.Bottom, TabHeight + Space.Medium)
        );
}
