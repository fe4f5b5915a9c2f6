/*
 * Reads the rows under "tl" once, at construction, into a list kept in the order received.
 */
namespace GameLogic.Table;

/// <summary>The server's list of open private tables.</summary>
public sealed class UpdatePrivateMessage(DataObject data)
{
    public IReadOnlyList<PrivateTableData> TableList { get; } = [.. data.GetObjects("tl").Select(ReadTable)];

    /// <summary>
    /// A null creator name becomes empty text.
    /// </summary>
    private static PrivateTableData ReadTable(DataObject table) =>
        new(table.GetInt("ti"), table.GetInt("bc"), table.GetInt("bv"), table.GetString("cn") ?? "");
}
