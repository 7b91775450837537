namespace Ferrox.Ads;

/// <summary>Hears the lifetime advert value grow.</summary>
public delegate void UserLVTChangedEvent(UserLVTChangedData data);
