/*
 * Shows its background at once and lets ShowContent reveal the scene and terms when the download
 * ends, whether it loaded or failed.
 */
using Com.Ondrel.View.Popup.Shop;

namespace Com.Ondrel.View.Popup.PiggyBank;

/// <summary>The piggy bank before the picture that the server names. It waits for that picture, or for its failure.</summary>
public sealed class PiggyBankPopup : BasePiggyBankPopup
{
    private readonly DownloadableImage _background = OfferKit.Poster(fallback: "shop/sunburst");
    private string? _image;

    public override PopupName Name => PopupName.PiggyBank;

    protected override Node Build() => Template(_background);

    protected override void OnInit()
    {
        _background.ImageLoadedHandler += ShowContent;
        _background.ImageFailedHandler += ShowContent;
    }

    protected override void UpdatePiggyBank()
    {
        // Updates can come repeatedly while the popup is open, so only a changed image name starts
        // a download and sets the visibility again.
        if (PiggyBankController.HasPiggyBank && PiggyBankController.Image != _image)
        {
            _image = PiggyBankController.Image;
            IsContentShown = _image == "";
            _background.DownloadImage(_image);
        }
        base.UpdatePiggyBank();
    }

    protected override void OnHideComplete()
    {
        // Forgetting the name makes the next update see a change and download again, which the
        // reset picture needs.
        _image = null;
        _background.Reset();
    }

    private void ShowContent() => IsContentShown = true;
}
