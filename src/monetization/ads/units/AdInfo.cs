namespace Ferrox.Ads;

/// <summary>One advert unit as it is set up with its network.</summary>
public class AdInfo(string androidCode = "", string iOSCode = "")
{
    public AdSource Source;

    /// <summary>A unit with a high price floor, which pays more and fills less often.</summary>
    public bool IsPremium;

    [Stored] readonly string _AndroidCode = androidCode;
    [Stored] readonly string _iOSCode = iOSCode;

    /// <summary>The unit's id; the Android one serves on every platform.</summary>
    public string Code => _AndroidCode;
}
