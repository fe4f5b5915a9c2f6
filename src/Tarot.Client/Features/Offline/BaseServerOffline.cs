using Com.Ondrel.Language;
using Com.Ondrel.ServerOffline.Tarot;
using Tarot.Client;

namespace Com.Ondrel.ServerOffline;

/// <summary>The table scene's stand-in for the game server when there is no connection; it also names the seats.</summary>
public abstract class BaseServerOffline : Component
{
    private static readonly PerStage<BaseServerOffline> Current = new();

    /// <summary>The computer players from seat 1 on; each wears the portrait of its seat's number.</summary>
    private static readonly string[] ComputerNames = ["Marcel", "Colette", "Gaston", "Odile"];

    /// <summary>Each reply: the command's wire name, such as "g.5", and its data.</summary>
    public event Action<string, DataObject>? ResponseHandler;

    public static BaseServerOffline? Instance => Current.Value;

    /// <summary>The names by seat, the player's first.</summary>
    protected IReadOnlyList<string> PlayerNames => [GetMyName(), .. ComputerNames];

    public string GetMyName() => Texts.Get("OFFLINE_MODE_GUEST");

    public Picture? GetAvatar(int id) =>
        Art.Get(id >= 1 && id <= ComputerNames.Length ? $"portraits/{id}" : "portraits/default");

    /// <summary>The record that introduces a seat, under its usual name unless another is given.</summary>
    public DataObject GetNPCData(int id, string? name = null) =>
        OfflineTarotServer.GetNPCSFSData(string.IsNullOrEmpty(name) ? PlayerNames[id] : name, avatar: id, position: id);

    /// <summary>Takes an action of the player; the reply is raised before this returns.</summary>
    public abstract void TakeResponse(DataObject? data);

    protected void OnResponse(int command, DataObject data) =>
        ResponseHandler?.Invoke(
            command switch
            {
                GameCommand.CommandBatch => GameCommandNames.CommandBatch,
                TarotGameCommand.TarotAddDiscard => GameCommandNames.Command_AddDiscardCard,
                TarotGameCommand.TarotRemoveDiscard => GameCommandNames.Command_RemoveDiscardCard,
                _ => new CommandName(ModulePrefix.Game, command).ToString(),
            },
            data
        );

    protected override void OnCreate() => Current.Value = this;

    protected override void OnTeardown()
    {
        ResponseHandler = null;
        if (Instance == this)
            Current.Value = null;
    }
}
