/*
 * Lets the player browse private tables, search them by creator and go on to create one. Showing
 * the popup only marks the list as due; OnFrame sends the request once the table module's cooldown
 * has ended. Search then chooses between a search by name and the general list, depending on the
 * text in the field.
 */
using Com.Ondrel.Smartfox.Table;
using GameLogic.Table;

namespace Com.Ondrel.View.Popup;

/// <summary>The private tables that have room, searched by their creator's name, and the way to open one.</summary>
public sealed class PrivateTablePopup : ThemedPopup
{
    private readonly PrivateTableContent _privateTableContent = new();
    private readonly DynamicImage _icon = new(new(AssetKey.PrivateTableIcon));
    private EnhancedInput _searchInput = null!;
    private EnhancedButton _searchButton = null!;
    /// <summary>
    /// True from the opening, or from a retry, until OnFrame has sent the request for the list.
    /// </summary>
    private bool _isListDue;

    [Inject]
    public TableController TableController { get; set; } = null!;

    public override PopupName Name => PopupName.PrivateTable;

    protected override Node Build() =>
        Dialog(
            "PRIVATE_TABLE_TITLE",
            new(2200, 1260),
            Row(
                    Space.Large,
                    Column(
                            Space.Large,
                            _icon.Sized(400).Aligned(Align.Center),
                            Paragraph("PRIVATE_TABLE_HINT"),
                            PrimaryButton("PRIVATE_TABLE_CREATE")
                                .Named("New")
                                .OnClick(() => PopupController.ShowPopup(PopupName.PrivateTableCreate))
                        )
                        .Arranged(Align.Center)
                        .Padded(Space.Large)
                        .OnWell()
                        .Wide(600),
                    Column(
                            Space.Medium,
                            Row(
                                Space.Small,
                                _searchInput = TextField("PRIVATE_TABLE_SEARCH_HINT", 30, "account")
                                    .Named("Creator")
                                    .Growing(),
                                _searchButton = SecondaryButton("PRIVATE_TABLE_SEARCH", "search")
                                    .Compact()
                                    .Named("Search")
                                    .OnClick(Search)
                            ),
                            _privateTableContent.Growing()
                        )
                        .Growing()
                )
                .Arranged(Align.Start, Align.Stretch)
        );

    protected override void OnInit()
    {
        _privateTableContent.Init();
        _icon.Init();
        _searchInput.Submitted += _ => Search();
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        // The event closes the window at once, without waiting for the usual hiding.
        Listen<ClosePrivateEventArgs>(() => PopupController.HidePopup(Name, immediately: true));
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Emptied before the list is awaited, so the first request asks for the general list
        // unless the player types a name before it goes out.
        _searchInput.Text = "";
        AwaitList();
    }

    // The table module drops a request that follows another too closely, so the first list waits for its turn.
    protected override void OnFrame()
    {
        // Read again on each frame, so the button follows the cooldown without an event. The same
        // value then decides whether a list that is due may be requested.
        _searchButton.IsEnable = !GlobalManager.sfManager.GetModule<TableManager>()!.IsSearchCooldown();
        if (!_isListDue || !_searchButton.IsEnable)
            return;
        // Cleared before the request, so one opening sends one request and not one per frame.
        _isListDue = false;
        Search();
    }

    /// <summary>
    /// Hands itself over as the retry, so a second try waits for the cooldown like the first. A
    /// retry leaves the search text alone: with a name in the field it repeats that search.
    /// </summary>
    private void AwaitList()
    {
        _isListDue = true;
        _privateTableContent.Clear(retry: AwaitList);
    }

    private void Search()
    {
        // Spaces around the name don't count: " Ann " searches for "Ann", while a field of spaces
        // only trims to length 0 and asks for the general list.
        if (_searchInput.Text.Trim() is { Length: > 0 } creatorName)
            TableController.SearchPrivate(creatorName);
        else
            TableController.SubscribePrivate();
    }
}
