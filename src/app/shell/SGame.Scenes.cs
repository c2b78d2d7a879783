/*
 * Moves the game between the home scene and a level, with IsSwitchingScene as the lock. A request
 * passes through PlayInterstitial, whose callback starts SwitchScene; that runs LoadHome or
 * LoadLevel behind the overlay and then frees the lock. Both load through TryLoadScene, which
 * keeps the handle of the scene last loaded. CurrentLevelReference survives a trip home so that
 * GetNextGame can go on from it, while loadedLevelReference is cleared there, which leaves
 * ReloadingLevel nothing to do.
 */
using Crustworks.UI;

namespace Crustworks.Shell;

// Switching between the home scene and the levels. The kitchen never takes this road.
public sealed partial class SGame
{
    public const string HomeAddress = "Scene/Home" + SceneCatalog.Extension;

    const float OverlayTimeout = 5;
    const float PacingStart = 0.1f, PacingEnd = 0.95f, PacingSeconds = 0.35f;

    public LevelBundle? levelBundle;
    public Template<UiLoading>? loadingScreenPrefab;

    LoadingService? loadingService;
    LevelReference? loadedLevelReference;
    SceneLoad? levelSceneHandle;

    public static LevelBundle? LevelBundle => Required.levelBundle;

    /// <summary>The level last asked for; it stays when the player goes home.</summary>
    public LevelReference? CurrentLevelReference { get; private set; }

    public void LoadingHome()
    {
        if (IsSwitchingScene)
            return;
        // Set before the ad, so a second call while the ad is up is dropped.
        IsSwitchingScene = true;
        PlayInterstitial((_, _) => SwitchScene(LoadHome).Forget(), "Home", notShowAd: false);
    }

    public void LoadingLevel(LevelReference? levelReference, bool noAds)
    {
        PlayInterstitial((_, _) => Begin(), "Level", noAds);

        void Begin()
        {
            // Checked after the ad, since another switch may have begun while it was on screen.
            if (IsSwitchingScene)
                return;
            IsSwitchingScene = true;
            SwitchScene(report => LoadLevel(levelReference, report)).Forget();
        }
    }

    public void ReloadingLevel()
    {
        if (loadedLevelReference is not null)
            LoadingLevel(loadedLevelReference, noAds: false);
    }

    public LevelReference? GetNextGame()
    {
        if (levelBundle is null)
            Log.Error("LevelBundle is null.");
        return levelBundle?.GetNextGame(CurrentLevelReference);
    }

    /// <summary>Walks the overlay's bar after the load, never ahead of it and never faster than a short walk.</summary>
    static async Task PaceProgress(Action<float> report, SceneLoad handle)
    {
        // 0.85 of the bar in 0.35 s is about 2.43 a second, so even an instant load takes that
        // long to show. At a load progress of 0.5 the bar heads for 0.525.
        const float Speed = (PacingEnd - PacingStart) / PacingSeconds;
        for (var shown = PacingStart; !handle.IsDone || shown < PacingEnd - 0.0001f;)
        {
            shown = Maths.MoveTowards(shown, float.Lerp(PacingStart, PacingEnd, handle.Progress), Speed * Time.UnscaledDelta);
            report(shown);
            await FrameTasks.NextFrame();
        }
    }

    async Task SwitchScene(Func<Action<float>, Task> load)
    {
        try
        {
            loadingService ??= new LoadingService(loadingScreenPrefab, OverlayTimeout, OverlayTimeout);
            await loadingService.RunWithLoadingAsync(load);
        }
        finally
        {
            IsSwitchingScene = false;
        }
    }

    async Task LoadHome(Action<float> report)
    {
        report(PacingStart);
        loadedLevelReference = null;
        await TryLoadScene(HomeAddress, report, "Home scene load failed.");
    }

    async Task LoadLevel(LevelReference? level, Action<float> report)
    {
        report(PacingStart);
        // The pattern turns away a null level, a null Scene and an empty address alike; a plain
        // return still lets the overlay close.
        if (level is not { Scene.IsEmpty: false })
        {
            Log.Error(level is null ? "LevelReference is null, skip scene load." : "LevelReference Scene is null, skip scene load.");
            return;
        }

        var previous = CurrentLevelReference;
        // Set ahead of the load so that code in the new scene already reads the new level; a
        // failed load puts the old one back.
        CurrentLevelReference = level;
        if (await TryLoadScene(level.Scene.AssetGuid, report, "Level scene load failed."))
            loadedLevelReference = level;
        else
            CurrentLevelReference = previous;
    }

    async Task<bool> TryLoadScene(string address, Action<float> report, string failure)
    {
        var previous = levelSceneHandle;
        var handle = levelSceneHandle = Runtime.Current.Scenes.LoadAsync(address);
        await PaceProgress(report, handle);
        if (handle.Succeeded)
        {
            // The old handle is let go only once the new scene is in, because a failure has to
            // fall back on it.
            previous?.Release();
            return true;
        }

        Log.Error(failure);
        Log.Info($"{handle.Error}");
        handle.Release();
        levelSceneHandle = previous;
        return false;
    }
}
