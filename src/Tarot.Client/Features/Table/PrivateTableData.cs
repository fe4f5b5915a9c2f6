namespace GameLogic.Table;

/// <summary>One row of the private-table list.</summary>
public sealed record PrivateTableData(int Id, int Cost, int Variant, string CreatorName);
