/*
 * Offers the server's ready-made avatars by gender and saves the chosen one with a name. ShowPage
 * fills the list from _offered, or asks for a load whose answer comes back through OnLoad. Select
 * keeps the choice, the frames in the list and the confirm button in step. Confirming sends the
 * name and the avatar, and OnSaved closes the popup if the avatar was accepted.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.View.Popup.Avatar;
using Com.Ondrel.WebService.Avatar;
using GameLogic.Account;
using GameLogic.Avatar;

namespace Com.Ondrel.View.Popup.SelectAvatar;

/// <summary>Picks one of the server's ready-made avatars, and a name.</summary>
public sealed class SelectAvatarPopup : AvatarChoicePopup
{
    private const int Columns = 4;
    private const float RowHeight = 700;

    private ItemList<AvatarDefault> _list = null!;
    /// <summary>
    /// Both genders together, null until the first load completes. Later tab changes and openings
    /// are then served from it without a request.
    /// </summary>
    private IReadOnlyList<AvatarDefault>? _offered;
    private AvatarDefault? _selectedAvatar;

    public override PopupName Name => PopupName.SelectAvatar;

    protected override Node Build() =>
        Form(
            _list = ListOf(
                RowHeight,
                () => new SelectAvatarItem(Select),
                (SelectAvatarItem cell, AvatarDefault avatar) => cell.UpdateData(avatar, avatar == _selectedAvatar),
                EmptyKey,
                "hanger",
                Columns
            )
        );

    protected override void OnInit()
    {
        base.OnInit();
        NameField.Input.Changed += _ => UpdateButtonState();
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<LoadDefaultAvatarCompleteEventArgs>(OnLoad);
        // ShowPage serves as the retry: with _offered still null it sends the request again.
        Listen<LoadAvatarItemsFailureEventArgs>(() => _list.ShowFailure(ShowPage));
        Listen<SelectDefaultAvatarCompleteEventArgs>(OnSaved);
        Listen<NameUpdateFailureEventArgs>(() => FormRules.Accept((NameField, Texts.Get("RENAME_REFUSED"))));
    }

    /// <summary>
    /// Drops the choice of an earlier opening, which also clears its frame and disables the button.
    /// </summary>
    protected override void OnBeforeShow() => Select(null);

    protected override void ShowPage()
    {
        if (_offered is not null)
        {
            // Both sides are compared with Female, so a gender other than 0 counts as male. On the
            // male page an avatar of gender 0 gives true == false and is left out, and one of
            // gender 1 gives false == false and is shown.
            _list.Show(_offered.Where(avatar => avatar.Gender == AvatarKit.Female == (Gender == AvatarKit.Female)));
            return;
        }
        _list.ShowLoading();
        Avatars.LoadDefaultAvatar();
    }

    protected override void OnClickUpdate()
    {
        if (!Check(_selectedAvatar is not null))
            return;
        AccountController.Service?.UpdateName(NameField.Text);
        Avatars.SetDefaultAvatar(_selectedAvatar!.Id);
    }

    private void OnLoad(LoadDefaultAvatarCompleteEventArgs e)
    {
        _offered = e.Avatars;
        // Runs ShowPage a second time, now with _offered set, so it filters for the tab that is
        // open at this moment.
        ShowPage();
    }

    private void Select(AvatarDefault? avatar)
    {
        _selectedAvatar = avatar;
        // The cells compare their avatar with _selectedAvatar when they are updated, so the frame
        // moves only after a refresh.
        _list.Refresh();
        UpdateButtonState();
    }

    /// <summary>
    /// Asks for some text and no more; the length rule waits for Check, so a name that is too short
    /// can be clicked and gets its message.
    /// </summary>
    private void UpdateButtonState() => UpdateButton.IsEnable = _selectedAvatar is not null && NameField.Text != "";

    private void OnSaved(SelectDefaultAvatarCompleteEventArgs e)
    {
        // The popup stays open with choice and name untouched, so the player can try again.
        if (!e.Success)
        {
            PopupController.ShowLocalizedErrorMessage("CANNOT_SET_DEFAULT_AVATAR");
            return;
        }
        Avatars.LoadAvatar();
        AnalyticsHelper.Instance.TrackSelectAvatarAccept();
        PopupController.HidePopup(Name);
    }
}
