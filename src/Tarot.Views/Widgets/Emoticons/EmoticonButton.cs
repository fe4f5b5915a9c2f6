/*
 * Turns one emoticon into a clickable picture that hands the emoticon's code to the callback last
 * given to UpdateData.
 */
using GameLogic.Theme;

namespace Com.Ondrel.View.Component;

/// <summary>One emoticon of a picker.</summary>
public sealed class EmoticonButton : BaseView
{
    private readonly Image _picture = new();
    private Action<string>? _clickEmoticonHandler;
    private string _emoticonCode = "";

    public void UpdateData(Emoticon emoticon, Action<string> clickEmoticonHandler)
    {
        (_emoticonCode, _clickEmoticonHandler) = (emoticon.CodeName, clickEmoticonHandler);
        _picture.Picture = Art.Get(emoticon.Picture);
        Node.Name = _emoticonCode;
    }

    /// <summary>
    /// The lambda reads both fields at click time, so a later UpdateData also changes what a click
    /// reports.
    /// </summary>
    protected override Node Build() =>
        Clickable("", _picture).OnClick(() => _clickEmoticonHandler?.Invoke(_emoticonCode));
}
