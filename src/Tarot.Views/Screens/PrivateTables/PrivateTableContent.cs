using GameLogic.Table;

namespace Com.Ondrel.View.Popup;

/// <summary>The list of private tables, as the server last sent it.</summary>
public sealed class PrivateTableContent : BaseView
{
    private ItemList<PrivateTableData> _tableList = null!;

    [Inject]
    public TableController TableController { get; set; } = null!;

    /// <summary>Shown by itself, the content asks for the open tables on its own.</summary>
    public void Show()
    {
        Node.Active = true;
        TableController.SubscribePrivate();
    }

    /// <summary>Empties the list, which then waits for the next one.</summary>
    public void Clear(Action retry) => _tableList.ShowLoading(retry);

    protected override Node Build() =>
        _tableList = ListOf(
            144,
            () => new PrivateTableItem(),
            (PrivateTableItem row, PrivateTableData table) => row.UpdateData(table),
            "PRIVATE_TABLE_EMPTY",
            "social/table"
        );

    protected override void OnInit() =>
        Listen<UpdatePrivateEventArgs>(e =>
        {
            if (e.TableList is { } tables)
                _tableList.Show(tables);
        });
}
