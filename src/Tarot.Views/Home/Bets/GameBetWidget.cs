/*
 * Fills a fixed set of bet cards from whichever list applies at the moment. The cards are made
 * once and reused: each listened event calls Refresh, which starts FillItems, and that waits for
 * both controllers before it reads the bets and deals them out by position.
 */
using GameLogic.Game;
using GameLogic.Tutorial;

namespace Com.Ondrel.View.Home;

/// <summary>The row of bets: the tutorial's while it lasts, then those of the chosen variant.</summary>
public sealed class GameBetWidget : BaseView
{
    /// <summary>
    /// Also the most bets that can appear; a fifth in the list gets no card.
    /// </summary>
    private const int BetItemCount = 4;

    private readonly GameItemWidget[] _listItem =
    [
        .. Enumerable.Range(0, BetItemCount).Select(_ => new GameItemWidget()),
    ];

    [Inject]
    public GameController GameController { get; set; } = null!;

    [Inject]
    public TutorialBetController TutorialBetController { get; set; } = null!;

    [Inject]
    public TutorialValidateController TutorialValidateController { get; set; } = null!;

    protected override Node Build() =>
        Row(0, Row(Space.Large, [.. _listItem]).Named("Bets").Tall(GameItemWidget.Height));

    protected override void OnInit()
    {
        // The cards start hidden, as the first fill may have to wait for its data.
        Array.ForEach(_listItem, item => item.Hide());
        AddEvent();
        Refresh();
    }

    protected override void OnAddEvent()
    {
        Listen<UpdateBetEventArgs>(Refresh);
        Listen<ChangeVariantEventArgs>(Refresh);
        Listen<RemoveBetEventArgs>(Refresh);
        Listen<AddBetEventArgs>(Refresh);
        Listen<UpdateGameCompleteEventArgs>(Refresh);
        Listen<ValidateTutorialCompleteEventArgs>(Refresh);
    }

    /// <summary>
    /// Returns at once. Events that come before the controllers are ready each start a wait of
    /// their own, and each then fills the same cards.
    /// </summary>
    private void Refresh() => FillItems().Forget();

    private async Task FillItems()
    {
        await Wait.Until(() => GameController.IsReady && TutorialValidateController.IsReady, Destroyed);
        // Chosen after the wait, so the fill uses the tutorial's state as it is then and not as it
        // was at the event.
        var bets = TutorialValidateController.IsAvailable
            ? TutorialBetController.GetFilteredBet()
            : GameController.GetAvailableBet();
        // No list leaves the cards as they are, whereas an empty list hides them all.
        if (bets is null)
            return;
        // With three bets, cards 0 to 2 are shown and filled, and card 3 is hidden.
        foreach (var (index, item) in _listItem.Index())
            if (index < bets.Count)
            {
                item.Show();
                item.SetData(bets[index]);
            }
            else
                item.Hide();
    }
}
