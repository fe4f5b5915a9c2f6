/*
 * Shows a single chip amount on a tile: the account's reward once its streak equals the number of
 * prizes, otherwise the arena's jackpot. Refresh makes that choice on request and on account
 * updates, while loaded statistics bring in the jackpot. Init must run for the events to be heard.
 */
using GameLogic.Arena;

namespace Com.Ondrel.View.InGame.EndGame;

/// <summary>The arena's jackpot, or what the player has won of it.</summary>
public sealed class ArenaJackpotComponent : BaseView
{
    private readonly Label _label = Heading(color: Palette.Gold).Named("Amount").Saying(Points.None);
    private Node _tile = null!;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    public bool IsWon
    {
        // Needs Build to have run, since the tile is created there.
        set => _tile.Get<Box>()!.Highlight(value);
    }

    public void Refresh() =>
        Show(
            ArenaController.Account is { } account && account.Streak == (ArenaController.PrizeList?.Count ?? 0)
                ? account.Reward
                : ArenaController.ArenaStatistics?.Jackpot
        );

    protected override Node Build() =>
        _tile = Row(
                Space.Small,
                Illustration("currency/pile-6").Sized(160, 136),
                Centered(0, Caption("END_GAME_JACKPOT"), _label)
            )
            .Padded(new(Space.Large, Space.Small))
            .OnTile(Palette.Panel);

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent()
    {
        Listen<UpdateAccountCompleteEventArgs>(Refresh);
        Listen<LoadStatsCompleteEventArgs>(() => Show(ArenaController.ArenaStatistics?.Jackpot));
    }

    /// <summary>
    /// A null amount means nothing is known yet, so the last text stays, at first the placeholder.
    /// </summary>
    private void Show(int? amount)
    {
        if (amount is { } chips)
            _label.Text = $"{chips}";
    }
}
