using Crustworks.Advertising;

namespace Crustworks.Analytics;

/// <summary>The settings of the outside services: ids, switches, banner geometry and legal links.</summary>
public sealed class ThirdPartAsset
{
    static readonly RunLocal<ThirdPartAsset> instance = new();

    public string[] AdPlacementDefines = [];

    /// <summary>Shows each <see cref="Logger"/> message as a toast.</summary>
    public bool ShowAndroidToast;

    /// <summary>Writes each <see cref="Logger"/> message to the log.</summary>
    public bool ShowDetailAdLog;

    public bool DebugZephra;
    public bool ZephraDebugModel;
    public string IosZephraUserKey = "";
    public string AndroidZephraUserKey = "";

    /// <summary>Reports each impression's revenue to the attribution service.</summary>
    public bool TrackMaxAdIAI;

    /// <summary>Hands each impression's JSON to the impression tracker.</summary>
    public bool TrackAdImpressionByPangle;

    public string Email = "";
    public string PrivacyPolicy = "";
    public string TermsOfUse = "";
    public bool EnableAds = true;
    public Advertiser[] EditorDisabledAdvertisers = [];
    public Advertiser[] ProductDisabledAdvertisers = [];
    public Advertiser[] BannerDisabled = [];
    public Advertiser[] InterstitialDisabled = [];
    public Advertiser[] RewardedVideoDisabled = [];
    public AdPlacement[] RewardedVideoRequireOrder = [];
    public bool ShowMediationDebugger;
    public Color BannerBackgroundColor = Color.White;
    public bool SafeBannerAdRemoteControl = true;
    public int BannerStartLevel = 1;
    public bool DebugSplashInEditor;
    public bool DebugMaxOnLog = true;
    public bool DebugTopOnLog = true;
    public string AdmobAppIdAndroid = "";
    public string AdmobAppIdIOS = "";
    public AdSdkConfig TopOnAndroid = new();
    public AdSdkConfig TopOnIos = new();
    public AdSdkConfig MaxAndroid = new();
    public AdSdkConfig MaxIos = new();
    public float BannerHeight = 50;
    public float BannerTopMargin = 10;
    public float BannerBottomMargin = 10;

    /// <summary>Runs the start-up of analytics and remote configuration.</summary>
    public bool EnableFirebase = true;

    public bool EnableNewInterstitialRuler;

    public string local_interstitial_ruler_str = """
        {
          "3|15": ["default"],
          "local": []
        }
        """;

    public int default_interstitial_start_level = 3;
    public int default_interstitial_start_interval = 15;

    public string local_banner_order_str = """
        {
          "default": "a1,a2,f1,f2,u",
          "tr": "a1,a2,f1,f2,u",
          "br": "a1,a2,f1,f2,u",
          "us": "a2,a1,f1,f2,u",
          "local": ""
        }
        """;

    public string local_interstitial_order_str = """
        {
          "default": "a2,a1,f1,f2,u",
          "tr": "f2,f1,u,a1,a2",
          "br": "a2,a1,u,f2,f1",
          "cn": "u,f2,a1,a2,f1",
          "local": ""
        }
        """;

    public string local_rewarded_video_order_str = """
        {
          "default": "f2,u,f1,a1,a2",
          "tr": "f2,u,f1,a1,a2,a3,f3",
          "br": "f2,u,f1,a1,a2,a3,f3",
          "cn": "u,f2,a1,a2,f1",
          "local": ""
        }
        """;

    public string default_config = "a1,a2,f1,f2,u";

    /// <summary>The asset in use. <see cref="Ads"/> publishes it, and so must be created before anything reads it.</summary>
    public static ThirdPartAsset Instance { get => instance.Value; set => instance.Value = value; }

    public string ZephraUserKey => AndroidZephraUserKey;
    public float BannerAreaHeight => BannerHeight + (BannerTopMargin + BannerBottomMargin);

    public void Init() => Instance = this;
}
