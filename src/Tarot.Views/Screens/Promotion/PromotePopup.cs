namespace Com.Ondrel.View.Popup.Promotion;

/// <summary>Invites the player to a feature with a picture, a sentence and a button.</summary>
public abstract class PromotePopup : ThemedPopup
{
    protected Label Content { get; private set; } = null!;

    protected EnhancedButton AcceptButton { get; private set; } = null!;

    /// <param name="contentKey">With none, code fills <see cref="Content"/>.</param>
    protected Node Invitation(string titleKey, string picture, string? contentKey, string acceptKey) =>
        Dialog(
            titleKey,
            DialogSize.Small,
            Column(
                Space.Large,
                Row(0, Illustration(picture).Tall(440)),
                Content = Paragraph(contentKey).Named("Text"),
                Row(0, AcceptButton = PrimaryButton(acceptKey).Named("Accept").OnClick(Accept))
            )
        );

    /// <summary>The player accepted, and the popup is closing.</summary>
    protected abstract void OnAccept();

    private void Accept()
    {
        PopupController.HidePopup(Name);
        OnAccept();
    }
}
