namespace Com.Ondrel.Utils.Fx;

/// <summary>Hands out translation keys in turn, round and round.</summary>
public sealed class LabelContentCounter
{
    // One turn for every counter of the program, so that tickers side by side never show the same key at once.
    private static int _index;

    public IReadOnlyList<string> Contents { get; private set; } = [];

    /// <summary>A list as long as the present one is taken for the same, and changes nothing.</summary>
    public void SetContent(IReadOnlyList<string> contents)
    {
        if (contents.Count != Contents.Count)
            (Contents, _index) = ([.. contents], 0);
    }

    public string GetContent()
    {
        if (Contents.Count == 0)
        {
            EngineLog.Warning("Contents not found");
            return "";
        }
        // Another counter, with a longer list, may have left the shared index beyond this one's end.
        if (_index >= Contents.Count)
            _index = 0;
        return Contents[_index++];
    }
}
