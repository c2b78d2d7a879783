namespace Crustworks.Content;

static class Pitch
{
    const string Semitones = "C.D.EF.G.A.B";
    const double ConcertA = 440;
    const int ConcertASemitone = 4 * 12 + 9;

    /// <summary>The frequency of a note written like "A4", "Bb2" or "C#5".</summary>
    public static double Of(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitone = (note[^1] - '0') * 12 + Semitones.IndexOf(note[0]) + accidental;
        return ConcertA * Math.Pow(2, (semitone - ConcertASemitone) / 12.0);
    }
}
