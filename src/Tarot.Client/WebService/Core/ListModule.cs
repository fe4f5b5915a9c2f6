using GameLogic.Service;

namespace Com.Ondrel.WebService;

public enum ListState
{
    /// <summary>It was never asked for, or the request failed.</summary>
    Missing,
    Loading,
    Loaded,
}

/// <summary>A module's request for its list has ended, well or badly.</summary>
public sealed class ListStateEventArgs : SignalEventArgs<ListStateEventArgs>;

/// <summary>A module whose list a screen shows, and which lets it tell an empty list from one that did not come.</summary>
public abstract class ListModule : WSModule
{
    public ListState ListState { get; private set; }

    public override void Dispose()
    {
        ListState = ListState.Missing;
        base.Dispose();
    }

    /// <summary>Wraps the callback of the request for the list, which must report its failure.</summary>
    /// <param name="isCurrent">False once a newer load has taken over: its reply then changes nothing.</param>
    protected Action<Response> Tracked(Action<Response> onReply, Func<bool>? isCurrent = null)
    {
        ListState = ListState.Loading;
        return response =>
        {
            if (isCurrent?.Invoke() == false)
                return;
            ListState = response.Code is ResponseCode.Ok or ResponseCode.NothingFound
                ? ListState.Loaded
                : ListState.Missing;
            onReply(response);
            Raise(ListStateEventArgs.Create());
        };
    }
}
