/*
 * Renders a looping waltz from a score kept as text. Perform walks the sections of Form bar by
 * bar, laying each bar's accompaniment and then its melody on one Recording, which gets room
 * echoes and is closed into a loop. Positions are counted in beats and turned into seconds as the
 * notes are played.
 */
using System.Globalization;

namespace Crustworks.Content;

/// <summary>The background music: an easy waltz in F for a small café band.</summary>
public static class KitchenWaltz
{
    const float Beat = 60f / 108;
    const float BarLength = 3 * Beat;
    const float Peak = 0.15f;
    const string Rest = "-";

    /// <summary>
    /// Bass sounds on the first beat; Notes are strummed from left to right on the second and
    /// third. Pitch.Of reads both, so a name is a letter, an optional accidental and a one-digit
    /// octave.
    /// </summary>
    sealed record Chord(string Bass, string Notes);

    /// <summary>The melody's notes last one beat, or as many as follow a colon.</summary>
    sealed record Bar(Chord Chord, string Melody);

    static readonly Chord F = new("F2", "A3 C4 F4");
    static readonly Chord F7 = new("A2", "A3 C4 Eb4");
    static readonly Chord FOverC = new("C3", "A3 C4 F4");
    static readonly Chord Gm = new("G2", "Bb3 D4 G4");
    static readonly Chord G7 = new("G2", "B3 D4 F4");
    static readonly Chord Am = new("A2", "A3 C4 E4");
    static readonly Chord A7 = new("A2", "G3 C#4 E4");
    static readonly Chord Bb = new("Bb2", "Bb3 D4 F4");
    static readonly Chord Bbm = new("Bb2", "Bb3 Db4 F4");
    static readonly Chord C = new("C3", "G3 C4 E4");
    static readonly Chord C7 = new("C3", "G3 Bb3 E4");
    static readonly Chord Dm = new("D3", "A3 D4 F4");

    static readonly Bar[] Question =
    [
        new(F, "C5:1.5 A4:0.5 C5"), new(Am, "E5:2 C5"), new(Bb, "D5:1.5 F5:0.5 D5"), new(F, "C5:3"),
        new(Gm, "Bb4:1.5 D5:0.5 G5"), new(C7, "E5 D5 Bb4"), new(F, "A4:1.5 Bb4:0.5 C5"), new(C7, "G4:2 -"),
    ];

    static readonly Bar[] Answer =
    [
        new(F, "C5:1.5 A4:0.5 C5"), new(Am, "E5:2 A5"), new(Bb, "G5:1.5 F5:0.5 D5"), new(Bbm, "Db5:2 F5"),
        new(FOverC, "C5:1.5 A4:0.5 F4"), new(C7, "G4 Bb4 E4"), new(F, "F4:3"),
    ];

    static readonly Bar[] Bridge =
    [
        new(A7, "- A4 C#5"),
        new(Dm, "D5:2 F5"), new(A7, "E5:1.5 C#5:0.5 A4"), new(Dm, "F5:2 A5"), new(F7, "Eb5:1.5 D5:0.5 C5"),
        new(Bb, "D5:2 F5"), new(G7, "B4 D5 F5"), new(C, "E5:1.5 D5:0.5 C5"), new(C7, "Bb4 G4 Bb4"),
    ];

    static readonly Bar[] Turnaround = [new(C7, "- G4 Bb4")];

    /// <summary>
    /// Levels only balance the sections against each other, since AsLoop scales the finished mix to
    /// Peak.
    /// </summary>
    static readonly (Bar[] Bars, Instrument Lead, float Level)[] Form =
    [
        (Question, Instrument.Marimba, 1),
        (Answer, Instrument.Celesta, 0.75f),
        (Bridge, Instrument.Accordion, 0.44f),
        (Answer, Instrument.Celesta, 0.75f),
        (Turnaround, Instrument.Marimba, 0.8f),
    ];

    /// <summary>
    /// Reads Form through Length while the static fields are being set, so it must stay below Form,
    /// which would otherwise still be null.
    /// </summary>
    public static readonly AudioClip Clip = new(nameof(KitchenWaltz), Length, Perform);

    /// <summary>
    /// The sections have 8 + 7 + 9 + 7 + 1 = 32 bars of about 1.67 seconds, some 53.3 seconds in
    /// all.
    /// </summary>
    static float Length => Form.Sum(section => section.Bars.Length) * BarLength;

    static float[] Perform()
    {
        var take = new Recording(Length);
        var barsPlayed = 0;
        foreach (var (bars, lead, level) in Form)
        {
            foreach (var bar in bars)
            {
                // Each bar starts from the bar count, so a melody that doesn't add up to three
                // beats can't shift the bars after it.
                var start = barsPlayed++ * BarLength;
                Accompany(take, bar.Chord, start);
                PlayMelody(take, bar.Melody, start, lead, level);
            }
        }
        // The echoes must be on the tape before it is looped, so that their tail also wraps round
        // to the start.
        return take.InRoom(0.3f).AsLoop(Peak);
    }

    static void Accompany(Recording take, Chord chord, float start)
    {
        // Seconds between the strings of a strum. The bass holds for 1.33 seconds and fades for
        // 0.3, just inside the bar's 1.67.
        const float Strum = 0.014f;
        take.Play(Instrument.Bass, chord.Bass, hold: 2.4f * Beat, start, level: 0.55f)
            .Play(Instrument.Guitar, chord.Notes, hold: 0.6f * Beat, start + Beat, Strum, level: 0.2f)
            .Play(Instrument.Guitar, chord.Notes, hold: 0.5f * Beat, start + 2 * Beat, Strum, level: 0.15f);
    }

    static void PlayMelody(Recording take, string melody, float start, Instrument lead, float level)
    {
        const float OffBeatLevel = 0.8f;
        var beat = 0f;
        foreach (var written in melody.Split(' '))
        {
            // "C5:1.5 A4:0.5 C5" starts its notes at beats 0, 1.5 and 2, the first at full level
            // and the others at 0.8 of it. The invariant culture keeps "1.5" readable where the
            // decimal sign is a comma.
            var (note, beats) = written.Split(':') is [var name, var count] ? (name, float.Parse(count, CultureInfo.InvariantCulture)) : (written, 1);
            if (note != Rest)
                take.Play(lead, note, hold: 0.85f * beats * Beat, start + beat * Beat, level: beat == 0 ? level : level * OffBeatLevel);
            // A rest plays nothing but still moves the beat on.
            beat += beats;
        }
    }
}
