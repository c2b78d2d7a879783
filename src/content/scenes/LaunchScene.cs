using Crustworks.Advertising;
using Crustworks.Analytics;
using Crustworks.Audio;
using Crustworks.Framework;
using Crustworks.Shell;

namespace Crustworks.Content;

/// <summary>The first scene: the managers that last the whole run, in the order they must be created, and the launch screen.</summary>
public static class LaunchScene
{
    /// <summary>Prefixes the profile's keys in the save file.</summary>
    public const string ProfileDomain = "crustworks";

    public static IEnumerable<SceneObject> Build()
    {
        yield return Manager(new SGame
        {
            saveManager = new SaveManager { DataDomain = ProfileDomain },
            levelBundle = new LevelBundle(),
            loadingScreenPrefab = LevelTemplates.Loading,
            uiSuccessPrefab = LevelTemplates.Success,
            uiFailPrefab = LevelTemplates.Fail,
        });
        yield return Manager(new AudioManager { Asset = AudioSettings.Build(), DontDestroy = true });
        yield return Manager(new VibratorAndroid());

        // The ad manager publishes the services' settings, which the managers after it read.
        yield return Manager(new Ads { ThirdPartAsset = ThirdPartSettings.Build() });
        yield return Manager(new GAWrapper());
        yield return Manager(new Analysis());
        yield return Manager(new IOSScript());
        yield return AppServices();
        yield return Manager(new SplashAd());
        yield return Manager(new BannerAd());
        yield return BannerAreaTemplate.Build();
        yield return Music();
        yield return LaunchTemplate.Build().Object;
    }

    // The attribution doesn't keep itself across scenes, and this one is gone before analytics is up; so it shares a kept object.
    static SceneObject AppServices() => Manager(new FirebaseWrapper()).Add(new SingularAttribution()).Object;

    static SceneObject Music()
    {
        // The source starts out disabled, so that not a note sounds before the player's music switch has been read.
        var source = new AudioSource { Clip = KitchenWaltz.Clip, Loop = true, PlayOnEnable = true, Enabled = false };
        return Manager(new MusicController { AudioSource = source }).Add(source).Object;
    }

    static SceneObject Manager<T>(T manager) where T : Component => new SceneObject(typeof(T).Name).Add(manager).Object;
}
