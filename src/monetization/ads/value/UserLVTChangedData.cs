namespace Ferrox.Ads;

/// <summary>A paid impression with the lifetime total that it led to.</summary>
public sealed record UserLVTChangedData : UserLVTPaidEventData
{
    public UserLVTChangedData(UserLVTPaidEventData impression, long total, LVT_SOURCE format) : base(impression) =>
        (LVT, source) = (total, format);

    /// <summary>In micros.</summary>
    public long LVT { get; }

    public LVT_SOURCE source { get; }
}
