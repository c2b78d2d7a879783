namespace Crustworks.Advertising;

public sealed partial class TopOn
{
    /// <summary>The name of a source of ads that the network mediates, by the network's id for it.</summary>
    public static string GetNetworkNameByFirmId(int firmId) => firmId switch
    {
        1 => "Facebook",
        2 => "Admob",
        3 => "Inmobi",
        4 => "Flurry",
        5 => "Applovin",
        6 => "Mintegral",
        7 => "Mopub",
        8 => "Tencent Ads(GDT)",
        9 => "Chartboost",
        10 => "Tapjoy",
        11 => "Ironsource",
        12 => "VantorAds",
        13 => "Vungle",
        14 => "Adcolony",
        15 => "TT (CSJ)",
        16 => "Play Transfer to the Internet",
        17 => "Oneway",
        19 => "Kingsoft Cloud",
        21 => "Appnext",
        22 => "Baidu",
        23 => "Nend",
        24 => "Maio",
        25 => "StartApp",
        28 => "Kuaishou",
        29 => "Sigmob",
        32 => "MyTarget",
        34 => "Yandex",
        35 => "Cross promotion (MyOffer)",
        36 => "Ogury",
        37 => "Fyber",
        40 => "Helium",
        45 => "Kidoz",
        50 => "Pangle",
        51 => "Klevin",
        58 => "PubNative",
        59 => "Bigo",
        66 => "TopOn ADX",
        _ => "unknown",
    };
}
