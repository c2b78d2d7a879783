/*
 * Checks that the background music follows the player's switch through restarts, full-screen ads
 * and changes of track. The tests change the switch or the track on a simulated game and then look
 * at whether the controller's audio source is playing.
 */
using Crustworks.Advertising;
using Crustworks.Audio;
using Crustworks.Content;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class MusicTests
{
    /// <summary>
    /// Looked up at each use, because a restart brings its own controller.
    /// </summary>
    static MusicController Music => MusicController.Instance!;

    [Fact]
    public void TheMusicLoopsFromTheLaunchScreenOnAndFollowsItsSwitch()
    {
        using var game = TestGame.Start();
        Assert.True(Music.AudioSource is { IsPlaying: true, Loop: true });

        game.User.MusicEnable.Value = false;
        Assert.False(Music.AudioSource.IsPlaying);

        using var again = game.Restart();
        Assert.False(Music.AudioSource.IsPlaying);
        again.User.MusicEnable.Value = true;
        Assert.True(Music.AudioSource.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFullScreenAdSilencesTheMusicWhichThenReturnsToItsSwitch(bool musicOn)
    {
        using var game = TestGame.Start();
        game.User.MusicEnable.Value = musicOn;
        game.RunUntil(() => Ads.Instance!.IsRewardedVideoReady(AdPlacement.Reward_FTF));

        Ads.Instance!.ShowRewardedVideo(callback: null, AdPlacement.Reward_FTF, "Music");
        // A request to play during the ad must not break the silence.
        Music.PlayMusic();
        game.Run(1);
        Assert.False(Music.AudioSource.IsPlaying);

        game.WatchAd();
        // The switch, not the request made during the ad, decides whether the music returns.
        Assert.Equal(musicOn, Music.AudioSource.IsPlaying);
    }

    [Fact]
    public void ATrackChosenInSilenceWaitsAndARepeatedOrUnknownChoiceIsIgnored()
    {
        using var game = TestGame.Start();
        var (source, jingle) = (Music.AudioSource, new AudioClip("Jingle", 1, () => []));
        // Keeps the source from starting by itself, so playback has to come from the controller.
        source.PlayOnEnable = false;
        AudioManager.Instance!.Asset.bgmClips = [KitchenWaltz.Clip, jingle];

        game.User.MusicEnable.Value = false;
        Music.SwitchMusic(1);
        Assert.False(source.IsPlaying);
        game.User.MusicEnable.Value = true;
        Assert.True(source.IsPlaying);

        Music.StopMusic();
        // Index 2 is past the two tracks, -1 is below them and 1 is already chosen, so none
        // restarts the stopped music.
        Music.SwitchMusic(2);
        Music.SwitchMusic(-1);
        Music.SwitchMusic(1);
        Assert.Equal((jingle, false), (source.Clip, source.IsPlaying));
    }
}
