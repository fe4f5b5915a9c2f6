using Com.Ondrel.WebService.Avatar;

namespace Com.Ondrel.View.Popup.Avatar;

/// <summary>The tab of a category, whose icon comes from the image host. Its value is the category's id.</summary>
public sealed class AvatarTabElement : TabElement
{
    private const int IconPixels = 96;

    public static AvatarTabElement For(AvatarCategory category)
    {
        // A category that this version has no word for shows its icon alone.
        var key = $"AVATAR_CATEGORY_{category.Name.ToUpperInvariant()}";
        var tab = Tab(new AvatarTabElement(), Texts.Has(key) ? key : null, "hanger").Named(category.Name);
        tab.UpdateData(category);
        return tab;
    }

    private void UpdateData(AvatarCategory category)
    {
        Value = category.Id;
        // The icon stays off until its own picture has come.
        TabIcon!.Node.Active = false;
        var icon = new RemotePicture(TabIcon.Node, OnIcon);
        icon.Request(ImageHelper.GetUrl(category.Image, IconPixels, IconPixels), this, cacheOnDisk: true);
    }

    private void OnIcon(Picture? picture)
    {
        if (picture is null)
            return;
        TabIcon!.Picture = picture;
        TabIcon.Node.Active = true;
    }
}
