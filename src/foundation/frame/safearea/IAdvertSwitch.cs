namespace Zorvane.Foundation.Frame;

/// <summary>Tells the screens whether a banner can ever show. Without this service, one can.</summary>
public interface IAdvertSwitch
{
    bool AreAdsDisabled { get; }
}
