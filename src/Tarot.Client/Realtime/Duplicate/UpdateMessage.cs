using GameLogic.Duplicate;

namespace Com.Ondrel.Smartfox.Duplicate;

/// <summary>The tournaments that a push names: each entry of "dl" that has both an item and a cycle.</summary>
public sealed class UpdateMessage : IReference
{
    public List<TournamentId> Ids { get; } = [];

    public static UpdateMessage Create(DataObject data)
    {
        var message = ReferencePool.Acquire<UpdateMessage>();
        message.Ids.AddRange(
            data.GetObjects("dl")
                .Where(id => id.ContainsKey("ii") && id.ContainsKey("ci"))
                .Select(id => new TournamentId(id.GetInt("ii"), id.GetInt("ci")))
        );
        return message;
    }

    public void Clear() => Ids.Clear();
}
