using Com.Ondrel.Utils;
using Com.Ondrel.View.Popup.Avatar;
using Com.Ondrel.WebService.Avatar;

namespace Com.Ondrel.View.Popup.SelectAvatar;

/// <summary>One combination of owned items, one from each category.</summary>
public sealed class DefaultAvatarData
{
    /// <summary>The items are worn in their present colours, which are also those that a save keeps.</summary>
    public DefaultAvatarData(IEnumerable<BaseAvatarItem> items)
    {
        ItemList = [.. items];
        Images = AvatarEditor.InDrawingOrder(ItemList);
        Hash = StringUtils.ToMD5(string.Join(',', Images));
    }

    public IReadOnlyList<BaseAvatarItem> ItemList { get; }

    public IReadOnlyList<string> Images { get; }

    /// <summary>Tells what the avatar looks like, not which items it is made of.</summary>
    public string Hash { get; }
}
