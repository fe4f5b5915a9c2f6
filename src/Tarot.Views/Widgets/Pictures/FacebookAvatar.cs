/*
 * Shows a round picture from an outside address through a DownloadableImage, and remembers the
 * account so that a repeated UpdateData does not download again.
 */
using Com.Ondrel.View.Component.Control;

namespace Com.Ondrel.View.Component;

/// <summary>An account's picture on its social network.</summary>
public sealed class FacebookAvatar : BaseView
{
    private const int None = -1;

    private readonly DownloadableImage _downloadableImage = new()
    {
        RawImage = { Fit = ImageFit.Cover, Radius = Box.Round },
    };
    private int _accountId = None;

    public void UpdateData(int accountId, string? url)
    {
        // The account alone decides: another url for the same account is not loaded until Reset.
        if (accountId == _accountId)
            return;
        _accountId = accountId;
        DownloadAvatar(url);
    }

    public void DownloadAvatar(string? url) => _downloadableImage.DownloadExternalImage(url);

    public void Reset()
    {
        _accountId = None;
        _downloadableImage.Reset();
    }

    protected override Node Build() => _downloadableImage;
}
