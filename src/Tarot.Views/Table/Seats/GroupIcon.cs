/*
 * Marks a seat in the colour of the group its account belongs to. UpdateData only stores the
 * account; the mark appears when a group event arrives that lists it.
 */
using GameLogic.Table;

namespace Com.Ondrel.View.InGame.Component;

/// <summary>A mark of one colour on the seats of players who came to the table together.</summary>
public sealed class GroupIcon : TableView
{
    private const int NoAccount = -1;
    private static readonly Color[] GroupColors = [Palette.Gain, Palette.Loss, Palette.Quiet];

    private Image _icon = null!;
    private Node _mark = null!;
    private int _accountId = NoAccount;

    public void UpdateData(int accountId) => _accountId = accountId;

    public void Reset() => (_accountId, _mark.Active) = (NoAccount, false);

    protected override Node Build() => _mark = Layers(_icon = Icon("link", 40)).OnPill(Palette.Night).Hidden();

    protected override void OnAddEvent() => Listen<GroupJoinCompleteEventArgs>(OnGroupJoinComplete);

    private void OnGroupJoinComplete(GroupJoinCompleteEventArgs e)
    {
        // The last group that contains the account wins, and -1 means none, which hides the mark.
        // Colours repeat after three groups: index 3 takes the first one again.
        var group = e.Groups.ToList().FindLastIndex(accounts => accounts.Contains(_accountId));
        _mark.Active = group >= 0;
        if (group >= 0)
            _icon.Color = GroupColors[group % GroupColors.Length];
    }
}
