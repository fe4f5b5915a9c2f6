/*
 * Draws one step of the prize list; StreakWidget fills it for ordinary steps and JackpotItem for
 * the last one. Reached is tested before jackpot throughout, so a jackpot that has been reached is
 * green.
 */
namespace Com.Ondrel.View.Popup.Arena;

/// <summary>A step of the prize list: green when it is the one reached, gold when it is the jackpot.</summary>
public sealed class StreakItem : BaseView
{
    private const int LargestPile = 6;

    private Label _streakLabel = null!;
    private Label _rewardLabel = null!;
    private Image _chipIcon = null!;
    private Box _background = null!;

    public static string Wins(int streak) =>
        Texts.Get(streak > 1 ? "ARENA_STREAKS" : "ARENA_STREAK", ("STREAK", streak));

    /// <summary>
    /// The longest streak must not be 0, as the picture's number is divided by it.
    /// </summary>
    public void UpdateData(int streak, int requiredStreak, int reward, int maxStreak)
    {
        var (isReached, isJackpot) = (streak == requiredStreak, requiredStreak == maxStreak);
        Node.Named(
            isReached ? "Reached"
            : isJackpot ? "Jackpot"
            : "Step"
        );
        _streakLabel.Text = Wins(requiredStreak);
        _rewardLabel.Text = $"{reward}";
        // Whole-number division spreads the steps over six pictures: of 10 steps, step 1 gives 0
        // and is raised to 1, step 5 gives 3 and step 10 gives 6.
        _chipIcon.Picture = Art.Get(
            $"currency/pile-{Math.Clamp(requiredStreak * LargestPile / maxStreak, 1, LargestPile)}"
        );
        _background.Gradient =
            isReached ? Palette.GreenFace
            : isJackpot ? Palette.GoldFace
            : Palette.BlueFace;
        _streakLabel.Color = _rewardLabel.Color = isJackpot || isReached ? Palette.Ink : Palette.Ivory;
    }

    protected override Node Build() =>
        Centered(
                0,
                _streakLabel = Text(Fonts.Tag),
                _chipIcon = Illustration().Sized(130, 110),
                _rewardLabel = Heading()
            )
            .With(_background = new() { Gradient = Palette.GoldFace, Radius = Corners.Tile });
}
