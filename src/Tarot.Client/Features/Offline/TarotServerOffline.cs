using GameLogic.GameBot;

namespace Com.Ondrel.ServerOffline.Tarot;

/// <summary>Hosts the offline game of tarot in the table scene.</summary>
public sealed class TarotServerOffline : BaseServerOffline
{
    private OfflineTarotServer? _server;
    private Random _random = new(Time.Chance.Next());

    /// <summary>The source of the shuffles and of the computer players' whims, from the next game on.</summary>
    public Random Random
    {
        get => _random;
        set
        {
            _random = value;
            _server = null;
        }
    }

    /// <summary>Set to deal the next games from known decks.</summary>
    public IDeckSource? Decks { get; set; }

    /// <summary>Starts a new game in place of any earlier one.</summary>
    public void StartGame(int maxPlayer)
    {
        // The server and its pack last as long as the table; only the game is new.
        _server ??= new OfflineTarotServer(Random, PlayerNames, OnResponse, EngineLog.Error);
        _server.StartGame(maxPlayer, Decks);
    }

    public override void TakeResponse(DataObject? data) => _server?.TakeResponse(data);
}
