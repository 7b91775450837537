namespace Zorvane.Platform;

/// <summary>Lets the player pass a text on to another program.</summary>
public interface IShareSheet
{
    /// <summary>The callback gets the result and the name of the target that the player chose.</summary>
    void Share(ShareContent content, Action<ShareResult, string>? onResult = null);
}
