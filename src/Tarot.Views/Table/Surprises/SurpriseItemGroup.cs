/*
 * Keeps one row of Columns items, made once with the shared select callback and then refilled by
 * UpdateData, which shows, hides and marks them without rebuilding the row.
 */
using Com.Ondrel.WebService.Surprise;

namespace Com.Ondrel.View.InGame.Suprise;

/// <summary>A row of the catalogue. The last one may be half empty.</summary>
public sealed class SurpriseItemGroup(Action<Surprise> select) : BaseView
{
    public const int Columns = 2;

    private readonly SurpriseItem[] _surpriseItems =
    [
        .. Enumerable.Range(0, Columns).Select(_ => new SurpriseItem { OnSelectHander = select }),
    ];

    public void UpdateData(Surprise[] surprises, Surprise? selected)
    {
        foreach (var (column, item) in _surpriseItems.Index())
        {
            // With one surprise, column 0 shows and column 1 is hidden. The test also keeps
            // surprises[column] in range; entries past Columns are not shown.
            item.Node.Active = column < surprises.Length;
            if (item.Node.Active)
                item.UpdateData(surprises[column], surprises[column] == selected);
        }
    }

    protected override Node Build() =>
        Row(Space.Small, [.. _surpriseItems.Select(item => Layers(item.Fill()).Wide(0).Growing())])
            .Arranged(Align.Start, Align.Stretch);

    protected override void OnInit() => Array.ForEach(_surpriseItems, item => item.Init());
}
