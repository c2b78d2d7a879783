using Crustworks.Framework;

namespace Crustworks.Shell;

/// <summary>The game-wide singleton: it owns the profile and its store, and must be created before anything reads them.</summary>
public sealed partial class SGame : Component
{
    const float AppOpenedDelay = 0.1f;
    const int FrameRate = 60;

    static readonly ManagerSlot<SGame> slot = new();
    static readonly RunLocal<User?> user = new();

    /// <summary>Root objects that last across scene loads together with this one.</summary>
    public SceneObject[] ObjsDontDestroy = [];

    public required SaveManager saveManager;
    public Template? uiSuccessPrefab;
    public Template? uiFailPrefab;

    // Never bound to a store, so it starts every run at 0.
    readonly IntAttrValue LevelNum = new(nameof(LevelNum), 1);
    bool isAppOpened;
    bool isResReady;
    bool isSwitchingScene;

    public static SGame? Instance => slot.Current;
    public static User User => user.Value ??= CreateUser();
    public static SaveManager SaveManager => Required.saveManager;

    /// <summary>True from shortly after the first frame.</summary>
    public static bool IsAppOpened => Instance is { isAppOpened: true };

    /// <summary>True from the first frame.</summary>
    public static bool IsResReady => Instance is { isResReady: true };

    public static bool IsSwitchingScene
    {
        get => Instance is { isSwitchingScene: true };
        private set => Required.isSwitchingScene = value;
    }

    /// <summary>Kept in memory only.</summary>
    public static int CurrentLevel
    {
        get => Required.LevelNum.Value;
        set => Required.LevelNum.SetInMemory(value);
    }

    public DateTime LastInterstitialTime { get; private set; }
    public DateTime LastRewardedTime { get; private set; }

    static SGame Required => Instance ?? throw new InvalidOperationException($"{nameof(SGame)} has not been created yet.");

    public void OnGameSuccess() => uiSuccessPrefab?.Instantiate();

    public void OnGameFail() => uiFailPrefab?.Instantiate();

    protected override void OnCreate()
    {
        if (!slot.TryClaim(this))
            return;
        foreach (var kept in ObjsDontDestroy)
            kept.KeepAcrossScenes();
        Rng.Seed(Time.LocalNow.Millisecond);
        User.Init();
        AudioListener.Volume = User.SoundEnable.Value ? 1 : 0;
        LastInterstitialTime = LastRewardedTime = Time.LocalNow;
        Runtime.Current.TargetFrameRate = FrameRate;
    }

    protected override void OnStart()
    {
        StartRoutine(MarkAppOpened());
        isResReady = true;
    }

    static User CreateUser()
    {
        Singleton<User>.Create();
        return Singleton<User>.Instance!;
    }

    IEnumerable<Wait> MarkAppOpened()
    {
        yield return Wait.Seconds(AppOpenedDelay);
        isAppOpened = true;
    }
}
