/*
 * Shows how far a quest has come as a bar, a count and a set of state marks, which the owner
 * places through Bar and Marks. UpdateData sets each of them from the numbers passed in and keeps
 * nothing else, while Reset blanks them until the next UpdateData. The claim button comes from the
 * owner, and only its visibility is switched here.
 */
namespace Com.Ondrel.View.Popup.Quest;

/// <summary>A quest's bar with its count, and the mark of its state.</summary>
public sealed class QuestStatus
{
    private readonly ProgressBar _progressBar = ProgressGauge(28);
    private readonly Label _completeRate = Caption().Left().Named("Progress");
    private readonly Node _rewardedStatus = Illustration("quests/stamp").Named("Rewarded").Sized(104);
    private readonly Node _inprogressStatus = Caption("QUEST_IN_PROGRESS");
    private readonly Node _completeStatus;

    /// <param name="claimButton">The mark of a quest that is met and unclaimed.</param>
    public QuestStatus(Node claimButton)
    {
        _completeStatus = claimButton;
        Bar = Row(Space.Medium, _progressBar.Growing(), _completeRate.Wide(140));
        Marks = Layers(_rewardedStatus, _inprogressStatus, _completeStatus).Sized(250, 104);
    }

    public Node Bar { get; }
    public Node Marks { get; }

    public void UpdateData(int game, int requiredGame, bool hasRewarded, bool hasEffect)
    {
        _progressBar.Progress(QuestParts.Share(game, requiredGame), hasEffect);
        _completeRate.Text = $"{game} / {requiredGame}";
        _rewardedStatus.Active = hasRewarded;
        // At 3 of 5 only this mark shows; at 5 of 5 the claim button takes over until hasRewarded
        // turns it into the stamp.
        _inprogressStatus.Active = game < requiredGame;
        _completeStatus.Active = !hasRewarded && game >= requiredGame;
    }

    public void Reset()
    {
        _progressBar.Reset();
        _completeRate.Text = "N/A";
        _rewardedStatus.Active = _inprogressStatus.Active = _completeStatus.Active = false;
    }
}
