namespace Crustworks.Advertising;

/// <summary>The end of an ad request. A reward is due only when both flags are set.</summary>
public delegate void AdCallback(bool isShowSucc, bool isRewarded, Advertiser ad);
