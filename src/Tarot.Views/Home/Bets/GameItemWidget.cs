/*
 * Composes the card of a bet and passes data on to its parts. Build puts the tree together, OnInit
 * gathers the PresentWidgets found in it, and SetData hands its argument to each of them. Until
 * OnInit has run the array is empty, so SetData reaches no part.
 */
using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.View.Home;

/// <summary>The card of one bet. Each of its parts shows one aspect of it.</summary>
public sealed class GameItemWidget : BaseView
{
    public const float Height = 752;

    private const float Width = 438;
    private const float PictureHeight = 338;

    private static readonly BetItemSettings Settings = BetItemSettings.Default;

    private PresentWidget[] _presentWidgets = [];

    public void SetData(object? data)
    {
        // Only a GameBet renames the node: a bet with Id 7 and no label in the settings for its
        // cost becomes "Bet7". Other data leaves the name alone but still goes to the parts.
        if (data is GameBet bet)
            Node.Name = Settings.Find(bet.Cost)?.Label ?? $"Bet{bet.Id}";
        foreach (var part in _presentWidgets)
            part.SetData(data);
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override Node Build()
    {
        Node.Sized(Width, Height);
        var play = PrimaryButton("HOME_PLAY").Named("Play");
        var card = Column(
                Space.Tiny,
                Layers(new BetIconWidget(Settings).Fill(), new BetTipWidget(Settings).Fill()).Tall(PictureHeight),
                Centered(
                        0,
                        new BetNameWidget(Settings),
                        new BetRoundWidget(),
                        Row(Space.Small, new BetChipWidget(), new BetPriceWidget()).Tall(88)
                    )
                    .Growing(),
                Column(0, play.With(new BetSelectWidget(play))).Padded(new(Space.Small, 0, Space.Small, Space.Small))
            )
            .Padded(Space.Small)
            .With(new BetTypeWidget())
            .Holding(new BetLockWidget(play).Fill());
        return new Tutorial.BetLockWidget(card);
    }

    /// <summary>
    /// The array is filled only here, so parts that are inactive now must be included or they would
    /// get no data later.
    /// </summary>
    protected override void OnInit() => _presentWidgets = [.. Node.GetInTree<PresentWidget>(includeInactive: true)];
}
