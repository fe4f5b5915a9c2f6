using Com.Ondrel.Smartfox.Game.Common;

namespace Com.Ondrel.View.InGame;

/// <summary>The buttons in the table's corner: chat, the last round's score and the way out.</summary>
public sealed class TopRight : TableView
{
    private ThemedButton _chatButton = null!;
    private ThemedButton _lastRoundButton = null!;
    private ThemedButton _exitButton = null!;

    public event Action? ChatClicked;

    /// <summary>Run at creation and at each round start only, so the last round's record is offered from the next.</summary>
    public void ActiveUI()
    {
        _lastRoundButton.IsEnable = EndRoundPanel.Instance is { Available: true };
        _chatButton.Node.Active = _lastRoundButton.Node.Active = !Game.IsOffline;
        _exitButton.Node.Active = true;
    }

    public void DeactiveUI() =>
        _chatButton.Node.Active = _lastRoundButton.Node.Active = _exitButton.Node.Active = false;

    protected override Node Build() =>
        Row(
            Space.Medium,
            _chatButton = IconButton("chat").Named("Chat").OnClick(() => ChatClicked?.Invoke()),
            _lastRoundButton = IconButton("history").Named("LastRound").OnClick(() => EndRoundPanel.Instance?.Show()),
            _exitButton = IconButton("exit").Named("Exit").OnClick(() => BaseInGame.Instance?.ExitGame())
        );

    protected override void OnInit()
    {
        base.OnInit();
        ActiveUI();
    }

    protected override void OnAddEvent() => Game.RoundStartHandler += OnRoundStart;

    protected override void OnRemoveEvent() => Game.RoundStartHandler -= OnRoundStart;

    private void OnRoundStart(object? sender, RoundStartArgs e) => ActiveUI();
}
