using Com.Ondrel.View.Tutorial;
using GameLogic.Authentication;

namespace Com.Ondrel.View.Home;

/// <summary>A way from the home screen to a popup. It is there only if the game has that popup and the tutorial allows it.</summary>
public class FeatureEntry(PopupName popup, Node face, string settingsKey = FeatureKeys.Open)
    : FeatureWidget(face, new(settingsKey))
{
    [Inject]
    public AssetController AssetController { get; set; } = null!;

    /// <summary>The rows of the padlock over a locked entry: it stands from the end of the first game.</summary>
    private const string LockKey = FeatureKeys.Open;

    protected override bool HasOffer => AssetController.HasAsset(popup.ToString());

    protected override void OnAttach()
    {
        base.OnAttach();
        if (settingsKey == FeatureKeys.Locked)
            Node.AddChild(new LockWidget(LockKey).With(new LockSyncSize(Node)));
    }

    protected override void OnInit()
    {
        Display.Init();
        Hide();
        base.OnInit();
        AddEvent();
    }

    protected override void OnAddEvent() => Listen<LogoutCompleteEventArgs>(Hide);
}
