namespace Crustworks.Advertising;

/// <summary>Tells whether an interstitial was requested at all, and whether it was shown.</summary>
public delegate void InterstitialCallback(bool isShow, bool isShowSucc);
