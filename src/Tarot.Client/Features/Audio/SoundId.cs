/*
 * Gives sound effects and music tracks their string names, so that callers share one spelling that
 * the compiler checks. Each constant takes its own identifier as its value through nameof, so
 * HomeSound is the text "HomeSound", and renaming a constant also changes the string that callers
 * pass on at run time. The class holds no state and plays nothing itself.
 */
namespace GameLogic.Audio;

/// <summary>The names by which effects and music tracks are asked for.</summary>
public static class SoundId
{
    // Music
    public const string HomeSound = nameof(HomeSound);
    public const string NormalGameMusic = nameof(NormalGameMusic);
    public const string ArenaGameMusic = nameof(ArenaGameMusic);
    public const string SlotTheme = nameof(SlotTheme);
    public const string LoungeMusic = nameof(LoungeMusic);

    // The table
    public const string DealCardSound = nameof(DealCardSound);
    public const string PlayCardSound = nameof(PlayCardSound);
    public const string WinTrickSound = nameof(WinTrickSound);
    public const string TableWinSound = nameof(TableWinSound);
    public const string TableLoseSound = nameof(TableLoseSound);
    public const string TimerSound = nameof(TimerSound);
    public const string BidStartSound = nameof(BidStartSound);
    public const string BidEndSound = nameof(BidEndSound);
    public const string ChatSound = nameof(ChatSound);

    // Emoticons
    public const string E1Sound = nameof(E1Sound);
    /// <summary>
    /// The number is part of the text and has no padding: the value is "E2Sound", so a name built
    /// from an index has to be written the same way.
    /// </summary>
    public const string E2Sound = nameof(E2Sound);
    public const string E3Sound = nameof(E3Sound);
    public const string E4Sound = nameof(E4Sound);
    public const string E5Sound = nameof(E5Sound);
    public const string E6Sound = nameof(E6Sound);
    public const string E7Sound = nameof(E7Sound);
    public const string E8Sound = nameof(E8Sound);
    public const string E9Sound = nameof(E9Sound);
    public const string E10Sound = nameof(E10Sound);
    public const string E11Sound = nameof(E11Sound);
    public const string E12Sound = nameof(E12Sound);
    public const string E13Sound = nameof(E13Sound);
    public const string E14Sound = nameof(E14Sound);
    public const string E15Sound = nameof(E15Sound);
    public const string E16Sound = nameof(E16Sound);

    // The interface
    public const string WinChipSound = nameof(WinChipSound);
    public const string WindowsOpenSound = nameof(WindowsOpenSound);
    /// <summary>
    /// Has no Sound ending, so the value is just "Stamp".
    /// </summary>
    public const string Stamp = nameof(Stamp);

    // Mini-games
    public const string SlotSpinSound = nameof(SlotSpinSound);
    public const string SlotWinCloverSound = nameof(SlotWinCloverSound);
    public const string SlotWinSound = nameof(SlotWinSound);
    /// <summary>
    /// The scratch names go without the Sound ending too, so a common suffix can't be relied on to
    /// recognise an effect.
    /// </summary>
    public const string ScratchSfx = nameof(ScratchSfx);
    public const string ScratchDing = nameof(ScratchDing);
    public const string ScratchMulti = nameof(ScratchMulti);
    public const string ScratchLose = nameof(ScratchLose);
    public const string ScratchWin = nameof(ScratchWin);
    public const string ScratchCoinDrop = nameof(ScratchCoinDrop);
}
