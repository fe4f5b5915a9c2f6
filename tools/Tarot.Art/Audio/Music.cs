/*
 * Builds looping background tunes from compact text scores and saves each as a WAV asset. Create
 * sends each entry of the tune table through Play, which splits the score into bars, sizes a
 * looping track to fit them exactly, and lays down accompaniment first and melody second.
 * Accompany turns a chord name into bass and strummed notes, and both layers rely on Semitone to
 * read pitch letters. The room echo comes last, because it copies whatever the track holds at that
 * moment.
 */
using static Tarot.Art.Audio.Voices;

namespace Tarot.Art.Audio;

/// <summary>The music: short tunes over a bass and chords, quiet enough to think by.</summary>
public sealed class Music : SoundFamily
{
    /// <summary>
    /// SaveAs scales the loudest sample to this share of full scale, so the gains passed to Note
    /// and Run only balance bass, chords and lead against each other.
    /// </summary>
    private const double Peak = 0.24;
    /// <summary>
    /// The position of a letter is its semitone above C, with dots standing for the black keys: C
    /// is 0, E is 4, F is 5 and B is 11.
    /// </summary>
    private const string Scale = "C.D.EF.G.A.B";

    // A bar is a chord, then a note to each beat: "-" holds the note before and "." rests.
    private static readonly Tune[] Tunes =
    [
        new(
            "HomeSound",
            116,
            Accordion,
            Guitar,
            "Am E4 A4 B4|Am C5 - B4|Dm A4 - F4|Dm D4 - .|G D4 G4 A4|G B4 - A4|C G4 - E4|C C4 - .|"
                + "F F4 A4 C5|Dm D5 - C5|Am C5 B4 A4|Am E4 - .|Dm F4 A4 D5|E B4 - G#4|Am A4 - -|E . . ."
        ),
        new(
            "NormalGameMusic",
            72,
            Piano,
            Piano,
            "C E5 - D5 .|Am C5 - - .|F A4 C5 E5 -|G D5 - - .|Em B4 - G4 .|Am A4 - C5 .|Dm F4 A4 D5 -|G B4 - - ."
        ),
        new(
            "ArenaGameMusic",
            104,
            Guitar,
            Marimba,
            "Am A4 . A4 C5|Am E5 - D5 C5|F A4 - - .|G B4 . G4 B4|Am C5 . A4 C5|Dm D5 - F5 D5|E B4 - G#4 .|E E4 - - .|"
                + "F A4 . C5 A4|Dm F4 - A4 D5|E B4 - E5 -|E G#4 - B4 ."
        ),
        new(
            "SlotTheme",
            132,
            Marimba,
            Guitar,
            "C E5 G5 E5 C5|C G4 . C5 .|F A4 C5 F5 C5|C E5 - . .|G D5 B4 G4 B4|G D5 . F5 .|C E5 C5 G4 E5|C C5 - . .|"
                + "F F5 . A4 C5|C E5 . G4 C5|Dm D5 F5 D5 A4|G B4 D5 G4 ."
        ),
        new(
            "LoungeMusic",
            80,
            Bell,
            Piano,
            "F A4 - C5 E5|Em G4 - B4 .|Dm F4 - A4 C5|C E4 - G4 .|F A4 C5 - A4|Am E5 - C5 .|Dm D5 - A4 -|G B4 - - ."
        ),
    ];

    public override IEnumerable<Asset> Create() =>
        Tunes.Select(tune => Play(tune).SaveAs($"{Folder}/{tune.Name}", Peak));

    private static Track Play(Tune tune)
    {
        var bars = tune.Score.Split('|').Select(bar => bar.Split(' ')).ToList();
        // The first bar sets the metre for the whole tune, the chord name not being a beat. Every
        // bar must have as many beats, or later notes drift from their chords.
        var beatsPerBar = bars[0].Length - 1;
        var beat = 60.0 / tune.Tempo;
        // The length is a whole number of bars, so the loop restarts on the beat: 8 bars of 4
        // beats at tempo 72 last about 26.7 seconds.
        var track = new Track(bars.Count * beatsPerBar * beat, loops: true);
        foreach (var (index, bar) in bars.Index())
            Accompany(track, tune.Chords, bar[0], index * beatsPerBar * beat, beat, beatsPerBar);

        // With the chord names dropped and the bars joined, an entry's index is its beat number
        // from the start of the tune.
        var melody = bars.SelectMany(bar => bar[1..]).ToList();
        foreach (var (index, note) in melody.Index().Where(entry => char.IsLetter(entry.Item[0])))
        {
            // A note lasts one beat plus one for each "-" straight after it, even across a bar
            // line, so "C5 - B4" holds C5 for two beats.
            var beats = 1 + melody.Skip(index + 1).TakeWhile(next => next == "-").Count();
            // The last character is the octave, a single digit: A4 gives 12 * 5 + 9 = 69, and G#4
            // gives 60 + 8 = 68.
            track.Note(tune.Lead, 12 * (note[^1] - '0' + 1) + Semitone(note), index * beat, beats * beat, 0.55);
        }

        return track.Room();
    }

    private static void Accompany(Track track, Voice voice, string chord, double start, double beat, int beatsPerBar)
    {
        // For C major the tones 0, 4 and 7 fold to 60, 64 and 55, sorted to 55, 60, 64; A minor
        // gives 57, 60, 64. Sorting makes the strum run upwards.
        var root = Semitone(chord);
        // Every chord is folded into the octave from G3, so that it moves little from bar to bar.
        int[] notes =
        [
            .. new[] { 0, chord.EndsWith('m') ? 3 : 4, 7 }.Select(interval => 55 + (root + interval + 5) % 12).Order(),
        ];
        // The root is folded into 41 to 52, below the chords: F gives 41, C gives 48 and E gives
        // 52.
        var bass = 41 + (root + 7) % 12;
        track
            .Note(Bass, bass, start, 2 * beat, 0.55)
            .Run(voice, notes, 0.018, 1.5 * beat, start + beat, 0.13)
            .Run(voice, notes, 0.018, beat, start + (beatsPerBar - 1) * beat, 0.1);
        // Chords fall on the second and last beats. Four beats leave the third one bare, so the
        // bass plays the fifth there; three beats leave no gap.
        if (beatsPerBar == 4)
            track.Note(Bass, bass + 7, start + 2 * beat, 2 * beat, 0.35);
    }

    /// <summary>
    /// Serves chord names and melody notes alike, since only the first letter and a sharp count.
    /// The letter must be a capital from A to G.
    /// </summary>
    private static int Semitone(string name) => Scale.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);

    private sealed record Tune(string Name, int Tempo, Voice Lead, Voice Chords, string Score);
}
