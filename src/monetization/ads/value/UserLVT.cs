using Zorvane.Foundation;

namespace Ferrox.Ads;

/// <summary>The saved total of what the player's adverts have earned, in micros.</summary>
public sealed class UserLVT : PersistentDataHelper<UserLVT>
{
    [Stored] long _lvt;

    public long LVT => _lvt;

    public void UpdateLVT(long ammount) => _lvt += ammount;
}
