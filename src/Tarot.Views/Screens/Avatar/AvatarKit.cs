using Com.Ondrel.WebService.Avatar;

namespace Com.Ondrel.View.Popup.Avatar;

/// <summary>What the avatar screens share.</summary>
internal static class AvatarKit
{
    public const int Female = 0;
    public const int Male = 1;

    /// <summary>Light enough for dark hair, dark enough for silver.</summary>
    private static readonly (Color, Color) Cloth = (Color.FromRgb(0xB9D3EE), Color.FromRgb(0x7F9FD0));

    public static Box Backcloth(float radius) => new() { Gradient = Cloth, Radius = radius };

    /// <summary>A dot of the colour that it is given.</summary>
    public static Box Swatch(float size) =>
        new Box
        {
            Radius = Box.Round,
            Border = (Palette.Ivory, 2 * Sizes.Line),
            Shadow = Shadows.Low,
        }.Sized(size);

    public static Node CheckMark() => Layers(Icon("check", 40, Palette.Ink)).OnPill(Palette.Gold).Sized(Sizes.Icon);

    public static void ShowPrice(this Label label, AvatarItem item) =>
        (label.Text, label.Color) = item.OutOfStock
            ? (Texts.Get("AVATAR_SHOP_OUT_OF_STOCK"), Palette.Loss)
            : ($"{Markup.Sprite("chip")} {Texts.Number(item.Price)}", Palette.Ivory);
}
