/*
 * Composes short effects and emoticon sounds from notes and noise on small tracks, then saves them
 * as WAV assets. Create joins two tables: effects carry their own name and peak, while emoticons
 * are named by position and share one peak. Fanfare and Chips build the patterns that several
 * effects reuse, and return a track that can still be added to. Noise draws on a generator that
 * each track seeds alike, so a recipe gives the same sound on every run.
 */
using static Tarot.Art.Audio.Voices;

namespace Tarot.Art.Audio;

/// <summary>The sound effects, all in or near C major so that they sit well together.</summary>
public sealed class Sounds : SoundFamily
{
    // Peaks: the more often a sound is heard, the softer it is.
    private const double Faint = 0.2;
    /// <summary>
    /// Peaks are applied when saving, by scaling the loudest sample to this share of full scale.
    /// Gains inside a recipe therefore set only the balance between its layers, and raising all of
    /// them together changes nothing.
    /// </summary>
    private const double Soft = 0.3;
    private const double Clear = 0.42;

    /// <summary>
    /// Emoticon files are numbered from E1Sound by their place in the table, so inserting or moving
    /// an entry renames those after it.
    /// </summary>
    public override IEnumerable<Asset> Create() =>
        [
            .. Effects().Select(effect => effect.Track.SaveAs($"{Folder}/{effect.Name}", effect.Peak)),
            .. Emoticons().Select((track, index) => track.SaveAs($"{Folder}/E{index + 1}Sound", Soft)),
        ];

    /// <summary>
    /// Each track must outlast its last note, since whatever passes the end is cut off.
    /// BidStartSound, for example, starts its second note at 0.11 and holds it 0.45, ending at 0.56
    /// of 0.6 seconds. TimerSound is the exception: it loops, with knocks at 0 and 0.5 in a track
    /// of exactly one second, so the ticking stays even across the join. In SlotSpinSound the term
    /// that grows with the square of the index widens the gaps from 0.056 to 0.1 seconds, so the
    /// spin slows down; its last knock ends near 1.87 of 2 seconds.
    /// </summary>
    private static (string Name, double Peak, Track Track)[] Effects() =>
        [
            ("DealCardSound", Faint, new Track(0.13).Noise(0, 0.11, 2600, swell: 0.3)),
            ("PlayCardSound", Soft, new Track(0.18).Noise(0, 0.08, 2200, swell: 0.4).Note(Knock, 50, 0.035, 0.12, 0.5)),
            (
                "WinTrickSound",
                Soft,
                new Track(0.45).Noise(0, 0.28, 1700, swell: 0.45).Note(Marimba, 67, 0.16, 0.28, 0.16)
            ),
            ("TimerSound", Faint, new Track(1, loops: true).Run(Knock, [79, 74], 0.5, 0.12)),
            ("BidStartSound", Soft, new Track(0.6).Run(Marimba, [67, 72], 0.11, 0.45)),
            ("BidEndSound", Soft, new Track(0.7).Run(Marimba, [72, 67, 60], 0.1, 0.45)),
            ("ChatSound", Faint, new Track(0.35).Run(Marimba, [76, 81], 0.07, 0.26)),
            (
                "WindowsOpenSound",
                Faint,
                new Track(0.25).Noise(0, 0.16, 1100, swell: 0.5).Note(Marimba, 67, 0.04, 0.2, 0.3, slide: 5)
            ),
            ("TableWinSound", Clear, Fanfare([60, 64, 67, 72, 67, 72], 0.12)),
            (
                "TableLoseSound",
                Soft,
                new Track(1.9).Run(Piano, [67, 63, 62], 0.24, 0.5).Run(Piano, [48, 55, 60], 0.02, 1.1, 0.72, 0.6).Room()
            ),
            ("WinChipSound", Soft, Chips(7).Run(Bell, [79, 84], 0.09, 0.5, 0.25, 0.5)),
            ("Stamp", Clear, new Track(0.3).Note(Knock, 45, 0, 0.2, slide: -5).Noise(0, 0.09, 1400, 1.2)),
            (
                "SlotSpinSound",
                Faint,
                new Track(2).Repeat(24, (t, i) => t.Note(Knock, 67 + i % 3 * 4, i * (0.055 + i * 0.001), 0.08))
            ),
            ("SlotWinSound", Clear, new Track(1.2).Run(Bell, [72, 76, 79, 76, 79, 84], 0.08, 0.7).Room()),
            ("SlotWinCloverSound", Clear, Fanfare([60, 64, 67, 64, 67, 72, 67, 72, 76], 0.08)),
            (
                "ScratchSfx",
                Faint,
                new Track(0.55).Repeat(4, (t, i) => t.Noise(i * 0.12, 0.15, 2000 + i % 2 * 700, swell: 0.4))
            ),
            ("ScratchDing", Soft, new Track(0.6).Note(Bell, 79, 0, 0.6)),
            ("ScratchMulti", Soft, new Track(0.8).Run(Bell, [76, 79, 84], 0.07, 0.6)),
            ("ScratchWin", Clear, Fanfare([67, 72, 76], 0.1)),
            ("ScratchLose", Soft, new Track(0.8).Run(Marimba, [64, 62, 57], 0.16, 0.45)),
            ("ScratchCoinDrop", Soft, Chips(12)),
        ];

    // In the order of the pictures: happy, laughing, winking, in love, cool, surprised, puzzled, nervous,
    // sad, crying, angry, asleep, hello, thumb up, thumb down, applause.
    private static Track[] Emoticons() =>
        [
            new Track(0.55).Run(Marimba, [72, 76, 79], 0.08, 0.38),
            new Track(0.7).Repeat(5, (t, i) => t.Note(Accordion, 74 - i, i * 0.12, 0.1, slide: -2)),
            new Track(0.4).Note(Marimba, 72, 0, 0.35, slide: 12),
            new Track(0.9).Run(Bell, [69, 72, 76, 81], 0.09, 0.6),
            new Track(0.8).Run(Guitar, [48, 51, 53, 55], 0.11, 0.42),
            new Track(0.4).Note(Accordion, 64, 0, 0.32, slide: 12),
            new Track(0.65).Note(Marimba, 62, 0, 0.25).Note(Marimba, 64, 0.22, 0.4, slide: 4),
            new Track(0.6).Run(Marimba, [70, 69, 70, 69, 70, 69], 0.06, 0.25),
            new Track(0.9).Run(Piano, [64, 60], 0.25, 0.62),
            new Track(1).Repeat(3, (t, i) => t.Note(Accordion, 71 - i * 2, i * 0.3, 0.28, slide: -3)),
            new Track(0.55).Run(Accordion, [43, 44], 0, 0.5),
            new Track(1.1).Noise(0, 0.55, 500, 3, 0.7).Note(Accordion, 67, 0.6, 0.45, 0.4, slide: -7),
            new Track(0.75).Run(Bell, [79, 76], 0.18, 0.55),
            new Track(0.65).Run(Bell, [72, 79], 0.09, 0.55),
            new Track(0.6).Run(Guitar, [55, 49], 0.16, 0.42),
            new Track(1).Repeat(
                12,
                (t, i) => t.Noise(i * 0.07 + i * 7 % 3 * 0.012, 0.08, 1600 + i % 4 * 300, 1 - i * 0.05)
            ),
        ];

    /// <summary>
    /// Bells climb one step apart and a C major chord on the piano answers them, so the climb
    /// should use notes that suit that chord.
    /// </summary>
    private static Track Fanfare(int[] climb, double step)
    {
        // The chord enters one step after the last bell starts, while that bell still rings. Six
        // notes at 0.12 put it at 0.72 seconds; its last string starts 0.08 later and ends at 1.9,
        // inside the 2.02 second track.
        var top = climb.Length * step;
        return new Track(top + 1.3)
            .Run(Bell, climb, step, 0.5)
            .Run(Piano, [48, 60, 67, 72, 76], 0.02, 1.1, top, 0.5)
            .Room();
    }

    /// <summary>
    /// Stepping by 5 modulo 7 scatters the pitches without a repeat for seven chips: offsets 0, 5,
    /// 3, 1, 6, 4, 2 above 84, after which the pattern starts again. The half second added to the
    /// length leaves room for the last chip and for callers to layer more, as WinChipSound does
    /// with bells that end at 0.84 of its 0.885 seconds.
    /// </summary>
    private static Track Chips(int count) =>
        new Track(count * 0.055 + 0.5).Repeat(
            count,
            (t, i) => t.Note(Knock, 84 + i * 5 % 7, i * 0.055, 0.1, 0.7).Noise(i * 0.055, 0.05, 3000, 0.4)
        );
}
