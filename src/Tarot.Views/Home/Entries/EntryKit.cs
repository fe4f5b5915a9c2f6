/*
 * Composes the home screen's entry buttons from shared pieces, which gives them one look.
 * BarButton and the Tile overload that takes an icon name both draw it through GoldIcon. Entry
 * wraps a finished button twice: OpenWindowWidget makes it open the popup, and FeatureEntry gates
 * it.
 */
using Com.Ondrel.View.Tutorial;

namespace Com.Ondrel.View.Home;

/// <summary>The looks of the buttons that lead from the home screen to the other screens.</summary>
internal static class EntryKit
{
    public const float TabWidth = 272;
    public const float TabHeight = 184;
    public const float TileWidth = 248;

    /// <summary>
    /// One popup value serves both the click and the asset check in FeatureEntry. Of the keys, only
    /// FeatureKeys.Locked also adds a padlock.
    /// </summary>
    public static FeatureEntry Entry(PopupName popup, EnhancedButton button, string settingsKey = FeatureKeys.Open) =>
        new(popup, new OpenWindowWidget(popup, button), settingsKey);

    /// <summary>For the bottom bar.</summary>
    public static EnhancedButton BarButton(string icon, string key, Node? badge = null, Node? ribbon = null) =>
        Clickable(
                "Button",
                Centered(Space.Tiny, GoldIcon(icon, badge), Text(Fonts.Caption with { Weight = FontWeight.Bold }, key))
                    .Holding(ribbon?.Pinned(Anchors.Top, 0, Space.Small))
            )
            .Sized(TabWidth, TabHeight);

    /// <summary>For the sides of the bet list.</summary>
    public static EnhancedButton Tile(string icon, string key, Node? badge = null) => Tile(GoldIcon(icon, badge), key);

    public static EnhancedButton Tile(Node picture, string key) =>
        Clickable("Button", Centered(Space.Small, picture, Text(Fonts.Tag, key)).With(Glass())).Sized(TileWidth, 208);

    /// <summary>
    /// The badge is pinned to the icon, not to the button, so it follows the icon wherever the
    /// layout puts it.
    /// </summary>
    public static Node GoldIcon(string icon, Node? badge = null) =>
        Icon(icon, 96, Palette.GoldFace.Item1).Holding(badge?.Pinned(Anchors.TopRight, Space.Tiny, -Space.Tiny));

    public static Box Glass(float radius = Corners.Panel) =>
        new()
        {
            Color = Palette.Night.WithAlpha(0.96f),
            Radius = radius,
            Border = (Palette.Hairline, Sizes.Line),
        };
}
