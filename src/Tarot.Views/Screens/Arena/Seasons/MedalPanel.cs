using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Arena;
using GameLogic.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>A medal and its ranks, from the first up to, but without, the last.</summary>
public sealed record MedalData(int From, int To, string Url);

/// <summary>Which medal goes with which ranks.</summary>
public sealed class MedalPanel : BaseView
{
    private ItemList<MedalData> _scrollView = null!;

    public void Show()
    {
        AddEvent();
        if (WSModule.Find<ArenaManager>()?.GetMedalRank() is { } medals)
            Fill(medals);
        else
            _scrollView.ShowLoading(retry: Show);
    }

    public void Hide() => RemoveEvent();

    protected override Node Build() =>
        _scrollView = ListOf(
            292,
            () => new MedalItem(),
            (MedalItem item, MedalData medal) => item.UpdateData(medal),
            emptyIcon: "medal",
            columns: 3
        );

    protected override void OnAddEvent() => Listen<LoadMedalConfigCompleteEventArgs>(e => Fill(e.Medals));

    // The last entry only closes the range of the one before.
    private void Fill(IReadOnlyList<WebService.Arena.ArenaMedal> medals) =>
        _scrollView.Show(
            medals.Zip(medals.Skip(1), (medal, next) => new MedalData(medal.Rank, next.Rank, medal.Image))
        );
}

/// <summary>A medal over its ranks.</summary>
public sealed class MedalItem : BaseView, IReleasedRow
{
    private DownloadableImage _image = null!;
    private Label _label = null!;

    public void UpdateData(MedalData medal)
    {
        _image.DownloadImage(medal.Url);
        _label.Text = $"{medal.From} - {StringUtils.ToOrdinalNumber(medal.To - 1)}";
    }

    public void Release() => _image.Reset();

    protected override Node Build() => Centered(Space.Tiny, _image = WebPicture(190, 190), _label = Strong()).OnWell();
}
