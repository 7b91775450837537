namespace Ferrox.Ads;

/// <summary>Hears a format's paid impressions.</summary>
public delegate void UserLVTPaidEvent(UserLVTPaidEventData data);
