using Com.Ondrel.WebService;

namespace Com.Ondrel.View.Component;

public static class RankingLists
{
    /// <summary>Brings an account's line to the middle; without one, the list shows its first.</summary>
    public static void CenterOn(this ItemList<IRankingRow> list, int accountId)
    {
        var index = list.Items.ToList().FindIndex(row => row.AccountId == accountId);
        if (index < 0)
            list.ScrollToStart();
        else
            list.ScrollToItem(index);
    }
}
