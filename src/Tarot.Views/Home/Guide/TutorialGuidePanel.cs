/*
 * Queues the bubbles that arrive by event and shows the one at the head. That bubble stays in the
 * queue while it is on show, and leaves when a completion event names its id or a reset empties
 * the queue. Sending, completing and resetting all end in DisplayNext, which alone sets
 * _isShowing.
 */
using GameLogic.Tutorial;
using GameLogic.Tutorial.Guide;

namespace Com.Ondrel.View.Tutorial;

/// <summary>Lies over the table, and shows the bubbles of the first game one at a time.</summary>
public sealed class TutorialGuidePanel : BaseView
{
    private readonly TutorialGuideView _view = new();
    private readonly Queue<GuideViewSettings> _queue = [];
    private bool _isShowing;

    [Inject]
    public TutorialController TutorialController { get; set; } = null!;

    [Inject]
    public TutorialGameController TutorialGameController { get; set; } = null!;

    [Inject]
    public TutorialValidateController TutorialValidateController { get; set; } = null!;

    public bool IsDisplayable =>
        TutorialValidateController.IsAvailable && TutorialController.IsNew && TutorialGameController.IsInTutorialGame;

    protected override Node Build() => _view;

    protected override void OnCreate() => Init();

    protected override void OnInit()
    {
        _view.Init();
        Listen<SendTutorialGuideEventArgs>(OnSend);
        Listen<CompleteTutorialGuideEventArgs>(OnComplete);
        Listen<ResetTutorialGuideEventArgs>(OnReset);
    }

    private void OnSend(SendTutorialGuideEventArgs e)
    {
        // A bubble sent while another is on show only waits its turn.
        _queue.Enqueue(e.ViewSettings!);
        if (!_isShowing)
            DisplayNext();
    }

    private void OnComplete(CompleteTutorialGuideEventArgs e)
    {
        // Peek cannot meet an empty queue here: _isShowing is true only while the head is on show,
        // and it is tested first.
        if (!IsDisplayable || !_isShowing || _queue.Peek().GuideId != e.Command)
            return;
        _queue.Dequeue();
        DisplayNext();
    }

    private void OnReset()
    {
        _queue.Clear();
        DisplayNext();
    }

    private void DisplayNext()
    {
        // Asked again for each bubble. When the answer is no, the queue is kept, and the next
        // bubble sent tries the oldest one again.
        _isShowing = IsDisplayable && _queue.Count > 0;
        if (!_isShowing)
        {
            _view.Hide();
            return;
        }
        _view.Setting(_queue.Peek());
        _view.Show();
    }
}
