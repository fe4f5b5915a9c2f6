/*
 * Shows plain text in the bubble, fades it in over half a second, and destroys it after the
 * fade-out that starts at ALIVE_TIME.
 */
namespace Com.Ondrel.View.InGame.NotificationChat;

/// <summary>A sentence that fades in and out.</summary>
public sealed class TextDialog(TableSide side) : NotificationChatItem(side)
{
    private const float FadeSeconds = 0.5f;

    public override void UpdateData(string text) => Message.Text = text;

    public override void Show()
    {
        Node.Faded(0).FadeTo(1, FadeSeconds);
        Node.FadeTo(0, FadeSeconds).Delayed(ALIVE_TIME).OnComplete(Dispose);
    }
}
