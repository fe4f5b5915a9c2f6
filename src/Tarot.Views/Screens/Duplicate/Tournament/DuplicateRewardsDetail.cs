/*
 * Lists the ranks and chips of each reward band. Show draws the bands if the controller has them
 * and otherwise puts up the loading state; LoadRewardCompleteEventArgs then leads to OnLoaded,
 * which either shows again or offers a retry. Reading Rewards can itself start a request, which is
 * why OnLoaded tests HasRewards first.
 */
using Com.Ondrel.WebService.Duplicate;
using GameLogic.Duplicate;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>The reward bands of the active tournament.</summary>
public sealed class DuplicateRewardsDetail : BaseView
{
    private ItemList<DuplicateItemReward> _rewardsScroll = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    /// <summary>
    /// Runs again from OnLoaded and as the retry, so AddEvent can be called more than once before a
    /// Hide.
    /// </summary>
    public void Show()
    {
        AddEvent();
        if (DuplicateController.Rewards is { } bands)
            _rewardsScroll.Show(bands);
        else
            _rewardsScroll.ShowLoading(retry: Show);
    }

    public void Hide() => RemoveEvent();

    protected override Node Build() =>
        _rewardsScroll = ListOf(
            150,
            () => new DuplicateRewardDetailItem(),
            (DuplicateRewardDetailItem item, DuplicateItemReward band) => item.UpdateData(band),
            emptyIcon: "trophy"
        );

    protected override void OnAddEvent() => Listen<LoadRewardCompleteEventArgs>(OnLoaded);

    // Asking for bands that did not come would start the next request at once.
    private void OnLoaded()
    {
        if (DuplicateController.HasRewards)
            Show();
        else
            _rewardsScroll.ShowFailure(retry: Show);
    }
}

/// <summary>A band of ranks and the chips that each of them wins.</summary>
public sealed class DuplicateRewardDetailItem : BaseView
{
    private Label _rankLabel = null!;
    private Label _valueLabel = null!;
    private Image _icon = null!;

    public void UpdateData(DuplicateItemReward band)
    {
        // The band that starts at rank 1 gets the trophy, however wide it is: ranks 1 to 3 show a
        // trophy, ranks 4 to 10 a medal. This replaces the medal set in Build.
        _icon.Picture = Art.Get(band.FromRank == 1 ? "icons/trophy" : "icons/medal");
        _rankLabel.Text = Texts.Get("DUPLICATE_REWARD_FORMAT", ("FROM", band.FromRank), ("TO", band.ToRank));
        _valueLabel.Text = $"{band.Reward}";
    }

    protected override Node Build() =>
        Row(
                Space.Large,
                _icon = Icon("medal", 80, Palette.Gold),
                _rankLabel = Heading().Left().Growing(),
                Chips(_valueLabel = Heading(color: Palette.Gold))
            )
            .Padded(new(Space.Large, 0))
            .OnTile();
}
