namespace Com.Ondrel.View.Popup.Inbox.GamePenalty;

/// <summary>The games that a penalty lasts, and those played since it began.</summary>
public sealed record GamePenaltyData(int PenaltyGame, int PlayedGame);

/// <summary>A running penalty, and how far it has been served.</summary>
public sealed class GamePenaltyItem : InboxItem<GamePenaltyData>
{
    private ProgressBar _progressBar = null!;
    private Label _progressLabel = null!;

    protected override Node Build() =>
        Tile(
            Emblem("hourglass", PictureSize),
            Column(Space.Tiny, _progressLabel = Strong(), _progressBar = ProgressGauge()).Wide(300)
        );

    protected override void Show(GamePenaltyData entry)
    {
        Content.Text = Texts.Get("MESSAGE_GAME_PENALTY", ("COUNT", entry.PenaltyGame));
        _progressLabel.Text = $"{entry.PlayedGame}/{entry.PenaltyGame}";
        _progressBar.Progress((float)entry.PlayedGame / entry.PenaltyGame);
    }
}
