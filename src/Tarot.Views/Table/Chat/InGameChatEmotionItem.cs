/*
 * Holds a fixed number of buttons, made once from the column count, and fills them from the left,
 * so that a short last row lines up with the full rows above it.
 */
using Com.Ondrel.View.Component;
using GameLogic.Theme;

namespace Com.Ondrel.View.InGame.Chat;

/// <summary>A row of emoticon buttons; those that it has no emoticon for are hidden.</summary>
public sealed class InGameChatEmotionItem(int columns) : BaseView
{
    private readonly EmoticonButton[] _buttons =
    [
        .. Enumerable.Range(0, columns).Select(_ => new EmoticonButton().Sized(128)),
    ];

    public void UpdateData(IReadOnlyList<Emoticon> emoticons, Action<string> onSelect)
    {
        foreach (var (index, button) in _buttons.Index())
        {
            // With 3 columns and 2 emoticons, indices 0 and 1 are filled and button 2 is hidden
            // without being read from the list.
            button.Node.Active = index < emoticons.Count;
            if (button.Node.Active)
                button.UpdateData(emoticons[index], onSelect);
        }
    }

    protected override Node Build() =>
        Row(Space.Medium, [.. _buttons.Select(button => button.Node)]).Arranged(Align.Start);
}
