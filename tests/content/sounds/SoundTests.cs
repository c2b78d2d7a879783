/*
 * Checks the generated sounds on their raw samples, without playing them. The effects are compared
 * with the music for loudness and headroom, the music is checked as a loop, and notes are checked
 * for pitch. Peak and Loudness supply the measures the effect and music tests share.
 */
using Crustworks.Audio;
using Crustworks.Content;

namespace Crustworks.Tests;

public class SoundTests
{
    static readonly AudioAsset Shipped = AudioSettings.Build();
    static readonly float[] Music = KitchenWaltz.Clip.Samples;

    /// <summary>
    /// One case per enum value, so a new effect type without exactly one sound entry fails in
    /// Single.
    /// </summary>
    public static TheoryData<AudioClipType> Effects => [.. Enum.GetValues<AudioClipType>()];

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectStandsOutFromTheMusicWithoutClicksAndTenOverlapWithoutClipping(AudioClipType type)
    {
        const int Millisecond = AudioClip.SampleRate / 1000, Frame = AudioClip.SampleRate / 60;
        var clip = Shipped.sounds.Single(sound => sound!.soundType == type)!.clips![0]!;
        var samples = clip.Samples;

        Assert.Equal(clip.Length, samples.Length / (float)AudioClip.SampleRate, tolerance: 0.001);
        Assert.InRange(Peak(samples[..4]), 0, 0.002f);
        // The last millisecond must be almost silent, because a sound cut off at a high level
        // clicks.
        Assert.InRange(Peak(samples[^Millisecond..]), 0, 0.002f);
        Assert.True(Loudness(samples) > Loudness(Music));

        // Ten copies start one sixtieth of a second apart, as if triggered in successive frames.
        // Their summed peak plus that of the music must stay within 1, the limit before clipping.
        var pile = new float[samples.Length + 10 * Frame];
        for (var copy = 0; copy < 10; copy++)
        {
            for (var i = 0; i < samples.Length; i++)
                pile[copy * Frame + i] += samples[i];
        }
        Assert.InRange(Peak(pile) + Peak(Music), 0, 1);
    }

    [Fact]
    public void TheMusicIsALongLoopWithoutAGapOrASeam()
    {
        Assert.InRange(Music.Length, 30 * AudioClip.SampleRate, int.MaxValue);
        // The lower bound applies to each second by itself, so a silent stretch fails even in an
        // otherwise loud piece.
        Assert.All(Music.Chunk(AudioClip.SampleRate), second => Assert.InRange(Peak(second), 0.02f, 0.2f));

        // A smooth wave goes on almost in a straight line from one sample to the next, and a cut does not.
        Assert.Equal(2 * Music[^1] - Music[^2], Music[0], tolerance: 0.0001);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 116.54)]
    [InlineData("C#5", 554.37)]
    public void NotesSoundAtTheirWrittenPitch(string note, double frequency)
    {
        var sine = new Instrument(Attack: 0, Release: 0, (1, 1, 10));

        var second = new Recording(1).Play(sine, note, hold: 1).AsLoop(peak: 1);

        // A sine rises through zero once per cycle, so the rises in one second equal its
        // frequency: 440 for A4. A cycle cut at the end may cost one, hence the tolerance.
        Assert.Equal(frequency, second.Zip(second.Skip(1)).Count(pair => pair is ( <= 0, > 0)), tolerance: 1);
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>The mean square of the loudest twentieth of a second.</summary>
    static float Loudness(float[] samples) => samples.Chunk(AudioClip.SampleRate / 20).Max(chunk => chunk.Average(sample => sample * sample));
}
