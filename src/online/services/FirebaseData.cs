using Zorvane.Foundation;

namespace Zorvane.Online;

/// <summary>Remembers when the player first played.</summary>
public sealed class FirebaseData : PersistentDataHelper<FirebaseData>
{
    /// <summary>A UTC file time; -1 until it is set.</summary>
    public long timestamp = -1;
}
