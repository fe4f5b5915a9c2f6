using Com.Ondrel.Utils;
using Com.Ondrel.View.Popup.Avatar;
using Com.Ondrel.WebService.Avatar;

namespace Com.Ondrel.View.Popup.SelectAvatar;

/// <summary>One combination of owned items, one from each category.</summary>
public sealed class DefaultAvatarData
{
    /// <param name="shade">
    /// Picks the colours, so that a page shows every skin and hair. Items with the same colours, as skin and face, match.
    /// </param>
    public DefaultAvatarData(IEnumerable<BaseAvatarItem> items, int shade)
    {
        ItemList =
        [
            .. items.Select(item => new AvatarBoughtItem(
                item,
                item.Colors.Count > 0 ? item.Colors[shade % item.Colors.Count] : ""
            )),
        ];
        Images = AvatarEditor.InDrawingOrder(ItemList);
        Hash = StringUtils.ToMD5(string.Join(',', Images));
    }

    public IReadOnlyList<BaseAvatarItem> ItemList { get; }

    public IReadOnlyList<string> Images { get; }

    /// <summary>Tells what the avatar looks like, not which items it is made of.</summary>
    public string Hash { get; }
}
