namespace Com.Ondrel.View.Component;

/// <summary>The picker of the emoticons that the settings list. It closes after a pick.</summary>
public sealed class AnimatedEmoticonPanel : EmotionPanel
{
    protected override Node Build()
    {
        var list = new EmoticonList(Columns, EmoticonSize);
        list.SelectEmoticonHandler += Pick;
        return Frame(list, closable: true);
    }

    private void Pick(string code)
    {
        Input?.Text = Input.Text.Length == 0 ? $"{code} " : $"{Input.Text} {code} ";
        Hide();
        OnClickEmoticon();
    }
}
