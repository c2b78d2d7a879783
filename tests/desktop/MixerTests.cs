/*
 * Feeds the mixer a constant level and reads the mixed samples back, so volume, length, gaps and
 * jumps show directly in the numbers. Play first waits for the clip to be prepared and then starts
 * it on a voice, identified by an object. Read advances the mixer by the samples it asks for, so
 * it also serves as the clock.
 */
using Crustworks.Desktop;

namespace Crustworks.Tests;

public sealed class MixerTests
{
    const int Tenth = AudioClip.SampleRate / 10;

    // A level that starts and ends abruptly: the worst case for clicks.
    static readonly AudioClip Level = new("Level", 0.1f, () => [.. Enumerable.Repeat(0.5f, Tenth)]);

    readonly Mixer mixer = new();

    [Theory]
    [InlineData(1, 1, Tenth)]
    [InlineData(0.5f, 2, Tenth / 2)]
    [InlineData(1, 0.5f, Tenth * 2)]
    public void PlaysOnceAtItsVolumeAndPitchWithoutAClick(float volume, float pitch, int length)
    {
        Play(this, volume, pitch);
        var sound = Read(3 * Tenth);
        // Nonzero samples give the audible length: pitch 2 halves the tenth of a second and pitch
        // 0.5 doubles it.
        Assert.Equal(length, sound.Count(sample => sample != 0));
        Assert.Equal(0.5f * volume, sound.Max(), 0.001f);
        // The leading zero makes a jump at the very first sample count as well.
        AssertSmooth([0, .. sound]);
    }

    [Fact]
    public void LoopsWithoutAGapUntilStopped()
    {
        Play(this, pitch: 1.3f, loop: true);
        var sound = Read(3 * Tenth);
        // The first 100 samples are left to the fade-in.
        Assert.All(sound[100..], sample => Assert.Equal(0.5f, sample, 0.001f));

        mixer.Stop(this);
        var ending = Read(Tenth);
        AssertSmooth([sound[^1], .. ending]);
        Assert.Equal(0, ending[^1]);
    }

    [Fact]
    public void AVoiceReplacesItsOwnSoundAndAddsToOthers()
    {
        Play(this, 0.2f, loop: true);
        Play(this, 0.4f, loop: true);
        Play(new object(), 0.6f, loop: true);
        // The second sound replaces the first on its voice, leaving 0.5 * 0.4 + 0.5 * 0.6 = 0.5.
        // Had the first stayed, it would be 0.6.
        Assert.Equal(0.5f, Read(Tenth)[^1], 0.001f);
    }

    [Fact]
    public void ACrowdNeitherClipsNorPushesOutTheMusic()
    {
        Play(this, loop: true);
        for (var i = 0; i < 200; i++)
            Play(new object());
        Assert.InRange(Read(Tenth).Max(), 0.9f, 0.99f);
        // Two seconds later the short sounds are over, and the loop must still be there at its own
        // level.
        Assert.Equal(0.5f, Read(20 * Tenth)[^1], 0.001f);
    }

    [Fact]
    public void MutingFadesAndPausingHoldsThePlace()
    {
        // At pitch 0.25 the clip lasts 0.4 seconds. The three audible reads use 0.3, but the
        // paused second would outlast it if the place moved on.
        Play(this, pitch: 0.25f);
        var sound = Read(Tenth).ToList();
        mixer.SetMasterVolume(0);
        sound.AddRange(Read(Tenth));
        Assert.Equal(0, sound[^1]);

        mixer.SetMasterVolume(1);
        mixer.IsPaused = true;
        Assert.All(Read(10 * Tenth), sample => Assert.Equal(0, sample));
        mixer.IsPaused = false;
        sound.AddRange(Read(Tenth));
        Assert.Equal(0.5f, sound[^1], 0.001f);
        AssertSmooth([.. sound]);
    }

    /// <summary>
    /// Neighbouring samples may differ by at most 0.02, so a rise to 0.5 needs at least 25 steps.
    /// </summary>
    static void AssertSmooth(float[] sound) => Assert.InRange(sound.Zip(sound.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.02f);

    void Play(object voice, float volume = 1, float pitch = 1, bool loop = false)
    {
        mixer.Prepare(Level).Wait();
        mixer.Play(voice, Level, volume, pitch, loop);
    }

    float[] Read(int count)
    {
        var sound = new float[count];
        mixer.Read(sound);
        return sound;
    }
}
