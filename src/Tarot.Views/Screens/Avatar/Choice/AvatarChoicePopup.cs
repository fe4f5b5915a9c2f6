/*
 * Holds what the two first-avatar popups have in common: the dialog with gender tabs, name field
 * and confirm button, and the check before saving. A subclass calls Form from Build with its own
 * list of looks. Showing the popup clears the name and selects the first tab, and a tab change
 * calls ShowPage to fill the list. Confirming calls OnClickUpdate, where the subclass runs Check
 * before it sends anything.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Avatar;
using GameLogic.Account;

namespace Com.Ondrel.View.Popup.SelectAvatar;

/// <summary>The form of a first avatar: a page of looks for each gender, and a name.</summary>
public abstract class AvatarChoicePopup : ThemedPopup
{
    protected const string EmptyKey = "SELECT_AVATAR_POPUP_EMPTY";
    private const int MaxNameLen = 20;

    private TabGroup _tabGroup = null!;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    protected static AvatarManager Avatars => WSModule.Find<AvatarManager>()!;

    protected FormField NameField { get; private set; } = null!;

    protected EnhancedButton UpdateButton { get; private set; } = null!;

    /// <summary>The gender whose page is shown.</summary>
    protected int Gender => _tabGroup.Index;

    /// <summary>
    /// Assigns _tabGroup, NameField and UpdateButton, so none of them, nor Gender, can be used
    /// before it has run. A null otherButton leaves just the name and the confirm button in the
    /// last row.
    /// </summary>
    protected Node Form(Node looks, Node? otherButton = null) =>
        Dialog(
            "SELECT_AVATAR_POPUP_TITLE",
            DialogSize.Large,
            Column(
                Space.Large,
                Row(
                    Space.Large,
                    Paragraph("SELECT_AVATAR_POPUP_HINT").Left().Growing(),
                    _tabGroup = TabBar(
                            Tab("AVATAR_FEMALE", "female").Named("Female"),
                            Tab("AVATAR_MALE", "male").Named("Male")
                        )
                        .Wide(640)
                ),
                looks,
                Row(
                    Space.Medium,
                    NameField = new FormField(TextField(FormRules.NameField, icon: "account")).Named("Name").Growing(),
                    otherButton,
                    UpdateButton = PrimaryButton("SELECT_AVATAR_POPUP_CONFIRM", "check")
                        .Named("Update")
                        .OnClick(OnClickUpdate)
                )
            )
        );

    /// <summary>Fills the page of <see cref="Gender"/>.</summary>
    protected abstract void ShowPage();

    protected abstract void OnClickUpdate();

    protected override void OnInit()
    {
        _tabGroup.ChangeHandler += (_, _) => ShowPage();
        NameField.SubmitWith(UpdateButton);
    }

    protected override void OnShow()
    {
        base.OnShow();
        (NameField.Text, NameField.IsError) = ("", false);
        // Nothing here calls ShowPage directly: the page is filled through ChangeHandler when the
        // index is set, so the reset has to stay ahead of it.
        _tabGroup.Reset();
        // Gender is the tab index itself, so the order of the tabs in Form must match AvatarKit: 0
        // is Female, 1 is Male.
        _tabGroup.Index = 0;
    }

    protected override void OnClickCloseButton()
    {
        base.OnClickCloseButton();
        // Tracked for the close button and not for hiding in general, because a successful save
        // hides the popup as well.
        AnalyticsHelper.Instance.TrackSelectAvatarCancel();
    }

    /// <summary>Says in the banner all that is wrong with the form; true when nothing is.</summary>
    protected bool Check(bool hasChoice)
    {
        var nameError = FormRules.Length(FormRules.NameField, NameField.Text, FormRules.ShortestName, MaxNameLen);
        // Also takes the mark off again once the name is good.
        NameField.IsError = nameError is not null;
        // Both problems are reported in one go: no choice and a bad name give two messages, and a
        // null stands for the part that is right.
        ErrorMessage.Instance?.AddMessages(hasChoice ? null : Texts.Get("SELECT_AVATAR_POPUP_NO_AVATAR"), nameError);
        return hasChoice && nameError is null;
    }
}
