/*
 * Runs an audio manager on a simulated clock and checks its pool of sources, its switch, its
 * loops, its voice lookup and the cleaning of its asset. The constructor adds a manager with a
 * deliberately patchy asset to a new driver and steps it once, so each test begins with a started
 * manager. Time advances only through the driver, which makes the clip lengths decide what is
 * still playing at each check.
 */
using Crustworks.Audio;
using Crustworks.Shell;

namespace Crustworks.Tests;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// The two clips differ in length, so a test can tell by duration which of them was chosen.
    /// </summary>
    static readonly AudioClip Ding = Clip("Ding", 0.5f);
    static readonly AudioClip Dong = Clip("Dong", 1);

    readonly ProfileDriver run = new();
    readonly AudioManager audio;

    public AudioManagerTests()
    {
        audio = run.Add(Manager());
        run.Step();
    }

    /// <summary>
    /// Searches the manager's children anew at each use, so a test sees the pool as it is at that
    /// moment.
    /// </summary>
    IEnumerable<AudioSource> Pool => audio.Object.GetAllInChildren<AudioSource>();
    int Playing => Pool.Count(source => source.IsPlaying);
    IEnumerable<string> Warnings => run.LogLines.Where(line => line.StartsWith("<color"));

    public void Dispose() => run.Dispose();

    [Fact]
    public void ThePoolGrowsForABurstShrinksAfterItAndReusesItsFirstIdleSource()
    {
        for (var i = 0; i < 5; i++)
            audio.PlaySound(AudioClipType.StarAdd);
        Assert.Equal(5, Playing);

        run.Run(0.6);
        // Ding lasts half a second, so all five sources are done by now. Two have been dropped,
        // and the three that remain are switched off.
        Assert.Equal([false, false, false], Pool.Select(source => source.Enabled));

        var source = audio.PlaySound(AudioClipType.StarAdd, Vector3.One, index: 1, volume: 0.4f)!;
        Assert.Same(Pool.First(), source);
        Assert.Equal((Dong, 0.4f, Vector3.One, true), (source.Clip, source.Volume, source.Transform.Position, source.IsPlaying));
    }

    [Fact]
    public void WithSoundOffNothingPlaysAndOnlyOneShotsWarnOfAMissingClip()
    {
        SGame.User.SoundEnable.Value = false;

        Assert.Null(audio.PlaySound(AudioClipType.StarAdd));
        // Index 2 is a slot that holds null and gives no warning, while index 3 below lies past
        // the end of the clips and does.
        Assert.Null(audio.PlaySound(AudioClipType.StarAdd, index: 2));
        Assert.Null(audio.PlaySoundLoop(AudioClipType.StarAdd, index: 9));
        Assert.Null(audio.PlaySound(AudioClipType.StarAdd, index: 3));

        Assert.Empty(Pool);
        Assert.Equal(["<color=yellow> 未找到类型为 StarAdd 索引为 3 的音效 </color>"], Warnings);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ADelayedPlayWaitsAFrameAndAsksTheSwitchThen(bool soundOn, int playing)
    {
        // A delay of zero is still a delay: the sound starts at the next step, not within the
        // call.
        audio.PlaySound(AudioClipType.StarAdd, delay: 0f);
        Assert.Equal(0, Playing);

        SGame.User.SoundEnable.Value = soundOn;
        run.Step();
        Assert.Equal(playing, Playing);
    }

    [Fact]
    public void ALoopSoundsUntilItsClipIsStoppedAndItsSourceThenPlaysOnce()
    {
        var loop = audio.PlaySoundLoop(AudioClipType.StarAdd)!;
        var other = audio.PlaySoundLoop(AudioClipType.StarAdd, index: 1)!;
        run.Run(3);
        Assert.True(loop.IsPlaying);

        // This stops the clip at index 0, so the loop playing index 1 goes on.
        audio.StopSound(AudioClipType.StarAdd);
        // The freed source comes back for a voice of one second. It must have lost its loop
        // setting, or it would still play after 1.1 seconds.
        Assert.Same(loop, audio.PlayVoice("Dong"));
        run.Run(0.9);
        Assert.True(loop.IsPlaying);
        run.Run(0.2);
        Assert.Equal((false, true), (loop.Enabled, other.IsPlaying));
    }

    [Fact]
    public void AVoiceIsFoundByItsTextsKeyOrNumber()
    {
        LocalizedString?[] texts = [new("Dong", 42), new(KeyId: 42), new("Unknown"), new(), null];

        // The key wins over the number in the first text, giving Dong. A number alone is looked up
        // as a clip name, here "42". The empty text and the null each log that no key was found.
        Assert.Equal([1, 2, 0, 0, 0], texts.Select(audio.GetVoiceLength));
        Assert.Equal(2, run.LogLines.Count(line => line == "PlayVoice: No key found for LocalizedString"));
        Assert.Single(run.LogLines, line => line.StartsWith("Failed to get key from TableEntryReference: "));
    }

    [Fact]
    public void CleaningTheAssetCountsMissingReferencesButNotEmptiedEffects()
    {
        audio.Asset.ClearMissingAudio();

        // The asset holds four nulls: a clip, a clip list, an effect and a voice. The effect with
        // an empty list is removed as well but isn't counted, which leaves two.
        Assert.Equal("[AudioAsset] ClearMissingAudio completed. Removed 4 missing audio references.", run.LogLines[^1]);
        Assert.Equal((2, 1), (audio.Asset.sounds.Count, audio.GetSoundLength(AudioClipType.StarAdd, index: 1)));
    }

    [Fact]
    public void ADestroyedManagerUnpublishesOnlyItself()
    {
        var newer = run.Add(Manager());
        audio.Object.Destroy();
        run.Step();
        Assert.Same(newer, AudioManager.Instance);

        newer.Object.Destroy();
        run.Step();
        Assert.Null(AudioManager.Instance);
    }

    static AudioClip Clip(string name, float length) => new(name, length, () => []);

    /// <summary>
    /// Builds an asset with gaps on purpose. Of the StarAdd effects the second one is played, so
    /// index 0 is Ding and index 1 is Dong. Changing this list changes the counts and indexes that
    /// the tests expect.
    /// </summary>
    static AudioManager Manager() => new()
    {
        Asset = new AudioAsset
        {
            sounds =
            [
                new() { soundType = AudioClipType.StarAdd, clips = [Dong] },
                new() { soundType = AudioClipType.StarAdd, clips = [Ding, Dong, null] },
                new() { soundType = AudioClipType.StarAdd, clips = [] },
                new() { soundType = AudioClipType.Unlock, clips = null },
                null,
            ],
            voiceClips = [Dong, null, Clip("42", 2)],
            SfxPrefab = new(() => new SceneObject("Source").Add<AudioSource>()),
        },
    };
}
