/*
 * Shows the splash and the state of the start-up download on top of the scene beneath, then fades
 * itself away. Build lays out the splash, the progress indicator and a failure panel that starts
 * hidden. From then on OnFrame polls AssetController each frame and swaps indicator and panel to
 * match. Two paths end in Lift: a completed scene load, heard as an event, and an online session,
 * found by polling.
 */
using GameLogic;
using GameLogic.Version;

namespace Com.Ondrel.View;

/// <summary>The splash. It covers the home screen until that has a session, or an offline game takes its place.</summary>
public sealed class StartScene : BaseView
{
    private EffectSplash _splash = null!;
    private InitializeIndicator _indicator = null!;
    private Node _failure = null!;
    private Label _failureTitle = null!;
    private Label _failureText = null!;
    private Node _retry = null!;
    private Node _update = null!;
    /// <summary>
    /// The failure seen in the last frame, kept so that the text is looked up only when the failure
    /// changes.
    /// </summary>
    private AssetFailure? _shownFailure;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    protected override Node Build() =>
        Layers(
            Veil(Palette.Night),
            _splash = new EffectSplash().Fill(),
            _indicator = new InitializeIndicator().Anchored(Anchors.Bottom, y: 150),
            _failure = Row(
                    Space.Large,
                    Icon("wifi-off", 110, Palette.Gold),
                    Column(
                            Space.Small,
                            _failureTitle = Heading("START_FAILURE_TITLE", Palette.Gold).Left().Named("Title"),
                            _failureText = Paragraph().Left().Named("Text")
                        )
                        .Growing(),
                    SecondaryButton("QUIT").Named("Quit").OnClick(() => Stage.Current.Quit()),
                    _retry = PrimaryButton("RETRY").Named("Retry").OnClick(Retry),
                    _update = PrimaryButton("NEW_VERSION_UPDATE").Named("Update").OnClick(AssetController.OpenStorePage)
                )
                .Padded(Space.Large)
                .OnPanel()
                .Wide(2200)
                .Anchored(Anchors.Bottom, y: Space.Huge)
                .Named("Failure")
                .Hidden(),
            Caption().Saying(ClientSettings.Current.AppVersion).Anchored(Anchors.TopRight, -Space.Large, -Space.Medium)
        );

    protected override void OnInit()
    {
        _indicator.Init();
        _splash.Play();
        AddEvent();
    }

    protected override void OnAddEvent() => Listen<SceneLoadCompleteArgs>(Lift);

    /// <summary>
    /// The text key is built from the enum name, so AssetFailure.Download reads
    /// START_FAILURE_DOWNLOAD; a renamed or added value needs a matching text.
    /// </summary>
    protected override void OnFrame()
    {
        var failure = AssetController.Failure;
        if (failure is not null && failure != _shownFailure)
            _failureText.Text = Texts.Get($"START_FAILURE_{failure.ToString()!.ToUpperInvariant()}");
        _shownFailure = failure;
        _failure.Active = failure is not null;
        // Without a link the start goes no further in this run; only a failed download is tried again, when asked.
        _update.Active = failure == AssetFailure.Outdated;
        // Only the failed download asks a question, and only that dialog has a title.
        (_retry.Active, _failureTitle.Node.Active) = (
            failure == AssetFailure.Download,
            failure == AssetFailure.Download
        );
        // Gives way to a popup as well as to the failure panel.
        _indicator.Node.Active = failure is null && !PopupController.HasAnyActivePopup;
        if (LegacyController.Instance.Phase == SessionPhase.Online && _splash.IsRun)
            Lift();
    }

    private void Retry() => AssetController.RetryDownload();

    /// <summary>
    /// Closes both ways in before the fade starts, since the session stays online and would
    /// otherwise call this again on the next frame. The node must outlive the fade, so it is
    /// destroyed only on completion.
    /// </summary>
    private void Lift()
    {
        RemoveEvent();
        Enabled = false;
        Node.FadeTo(0, Motion.Slow).OnComplete(Node.Destroy);
    }
}
