namespace Crustworks.Advertising;

/// <summary>Marks something as making the settings of one advertiser.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class AdSdkParamFactoryAttribute(Advertiser advertiser) : Attribute
{
    public Advertiser Advertiser { get; } = advertiser;
}
