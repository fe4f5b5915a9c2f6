/*
 * Lets a player without an avatar choose among the combinations of their items, name it, and bind
 * Facebook on the way if they wish. ShowPage lists the looks of the open gender, loading the items
 * first if need be. The confirm button and a completed binding both lead to TrySave, which sends
 * the avatar and the name as two requests. Their events meet in OnAnswer, which counts them down
 * in _awaitedAnswers and closes the popup only if neither was refused.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using GameLogic.Account;
using GameLogic.Avatar;
using GameLogic.BindAccount;
using GameLogic.Plugin.Facebook;

namespace Com.Ondrel.View.Popup.SelectAvatar;

/// <summary>Meets a player who has no avatar yet with every look that their items make, and asks for a name.</summary>
public sealed class UpdateAvatarPopup : AvatarChoicePopup
{
    private const int Columns = 6;

    private ItemList<DefaultAvatarData> _list = null!;
    private Node _bindButton = null!;
    private DefaultAvatarData? _chosen;
    /// <summary>
    /// 0 when nothing is being saved, 2 when both requests are out. Above 0 it also blocks another
    /// save.
    /// </summary>
    private int _awaitedAnswers;
    /// <summary>
    /// Remembers a refusal from the first answer until the second is in.
    /// </summary>
    private bool _isRefused;

    [Inject]
    public FacebookAdapter FacebookAdapter { get; set; } = null!;

    public override PopupName Name => PopupName.UpdateAvatar;

    protected override Node Build() =>
        Form(
            _list = ListOf(
                DefaultAvatarItem.Height,
                () => new DefaultAvatarItem(Choose),
                (DefaultAvatarItem cell, DefaultAvatarData look) => cell.UpdateData(look, _chosen?.Hash),
                EmptyKey,
                "hanger",
                Columns
            ),
            _bindButton = SecondaryButton("SETTINGS_BIND_FACEBOOK", "link").Named("Bind").OnClick(OnClickBind)
        );

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<LoadDefaultBoughtItemCompleteEventArgs>(ShowLooks);
        Listen<LoadAvatarItemsFailureEventArgs>(() => _list.ShowFailure(ShowPage));
        Listen<BindCompleteEventArgs>(OnBindComplete);
        Listen<BuildCompleteEventArgs>(OnBuildComplete);
        Listen<BuildFailureEventArgs>(() => OnAnswer("CANNOT_SET_DEFAULT_AVATAR"));
        Listen<NameUpdateCompleteEventArgs>(() => OnAnswer(refusalKey: null));
        Listen<NameUpdateFailureEventArgs>(OnNameRefused);
    }

    /// <summary>
    /// Setting the count to 0 frees a save left pending by an earlier showing.
    /// </summary>
    protected override void OnBeforeShow() =>
        (_awaitedAnswers, _bindButton.Active) = (0, !AccountController.HasFacebook);

    protected override void ShowPage()
    {
        // The save pairs the look with the current Gender, so a choice from the other page must
        // not survive the change of tab.
        _chosen = null;
        if (Avatars.DefaultAvatar.ContainsKey(Gender))
        {
            ShowLooks();
            return;
        }
        _list.ShowLoading();
        Avatars.LoadBoughtDefaultAvatar(Gender);
    }

    protected override void OnClickUpdate() => TrySave();

    /// <summary>
    /// Takes one item of each category in every possible way: categories of 2 and 3 items give 2 ×
    /// 3 = 6 looks. A gender without an entry gives an empty list.
    /// </summary>
    private void ShowLooks() =>
        _list.Show(
            Avatars.DefaultAvatar.TryGetValue(Gender, out var owned)
                ? DictionaryUtils.GenerateCartesianProduct(owned).Select(items => new DefaultAvatarData(items))
                : []
        );

    private void Choose(DefaultAvatarData look)
    {
        _chosen = look;
        // Cells are framed by hash, so looks with identical pictures are framed together.
        _list.Refresh();
    }

    private void OnClickBind()
    {
        // The form is checked before binding starts, because OnBindComplete goes straight on to
        // the save.
        if (Check(_chosen is not null) && !AccountController.HasFacebook)
            FacebookAdapter.Bind();
    }

    private void OnBindComplete()
    {
        _bindButton.Active = false;
        // TrySave checks the form afresh, as name or choice may have changed during the binding.
        if (TrySave())
            AnalyticsHelper.Instance.TrackSelectAvatarAccept();
    }

    private bool TrySave()
    {
        // The count is tested first, so a click during a save does nothing and brings up no
        // messages.
        if (_awaitedAnswers > 0 || !Check(_chosen is not null))
            return false;

        // One answer for the avatar, one for the name.
        (_awaitedAnswers, _isRefused) = (2, false);
        PopupController.ShowLoading(Name);
        // The count is already 2 and the spinner is up, so even an answer raised within these
        // calls is handled properly.
        Avatars.Build(Gender, _chosen!.ItemList);
        AccountController.Service?.UpdateName(NameField.Text);
        return true;
    }

    private void OnBuildComplete()
    {
        // The dressing room must open on the gender that was just saved.
        Avatars.LoadGender();
        OnAnswer(refusalKey: null);
    }

    private void OnNameRefused()
    {
        NameField.IsError = true;
        OnAnswer("RENAME_REFUSED");
    }

    private void OnAnswer(string? refusalKey)
    {
        // Events that belong to no save of this popup, such as a rename started elsewhere, end
        // here while nothing is awaited.
        if (_awaitedAnswers == 0)
            return;
        if (refusalKey is not null)
        {
            _isRefused = true;
            ErrorMessage.Instance?.AddMessage(Texts.Get(refusalKey));
        }
        // The first answer takes the count from 2 to 1 and stops here; the second takes it to 0
        // and finishes the save.
        if (--_awaitedAnswers > 0)
            return;
        PopupController.HideLoading(Name);
        // After a refusal the popup stays open, and with the count at 0 the player can save again.
        if (!_isRefused)
            PopupController.HidePopup(Name);
    }
}
