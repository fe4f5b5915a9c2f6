/*
 * Splits the emoticons into chunks of the column count and builds one row for each, so 7 emoticons
 * in 3 columns give rows of 3, 3 and 1.
 */
using Com.Ondrel.View.Component.Tab;
using GameLogic.Theme;

namespace Com.Ondrel.View.InGame.Chat;

/// <summary>A scrolling page of given emoticons, cut into rows.</summary>
public sealed class InGameChatEmotionPanel(IReadOnlyList<Emoticon> emoticons, int columns = 3) : TabContent
{
    public Action<string>? SelectEmotionHandler { get; set; }

    protected override Node Build() => Scrolling(Column(Space.Medium, [.. emoticons.Chunk(columns).Select(RowOf)]));

    private Node RowOf(Emoticon[] row)
    {
        var item = new InGameChatEmotionItem(columns);
        // The handler is looked up at the click, so it may be set after Build.
        item.UpdateData(row, code => SelectEmotionHandler?.Invoke(code));
        return item;
    }
}
