namespace Com.Ondrel.View.Popup;

/// <summary>What stands beside a dialog's text: a player's face, a downloaded picture, or nothing.</summary>
public sealed class DialogPicture : BaseView
{
    private const float Side = 240;

    private PlayerAvatar _playerAvatar = null!;
    private DownloadableImage _downloadableImage = null!;

    /// <summary>Shows what the data names, and sets the text beside it to the left.</summary>
    public void Show(PopupData data, Label text)
    {
        _playerAvatar.Node.Active = data.AccountId is not null;
        _downloadableImage.Node.Active = data is { AccountId: null, Image: not null };
        Node.Active = _playerAvatar.Node.Active || _downloadableImage.Node.Active;
        text.Align = Node.Active ? Align.Start : Align.Center;
        if (data.AccountId is { } accountId)
            _playerAvatar.UpdateData(accountId);
        else
            _downloadableImage.DownloadImage(data.Image);
    }

    /// <summary>Lets go of the player's face, so that the next show does not keep it.</summary>
    public void Release() => _playerAvatar.Dispose();

    protected override Node Build() =>
        Row(0, _playerAvatar = Portrait(Side), _downloadableImage = WebPicture(Side, Side));
}
