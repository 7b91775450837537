namespace Zorvane.Platform;

/// <summary>The core that the cloud services (analytics, messaging, authentication, documents) start from.</summary>
public interface ICloudApp
{
    /// <summary>The game was opened through this link.</summary>
    event EventHandler<Uri>? DynamicLinkReceived;

    bool AnalyticsCollectionEnabled { get; set; }

    Task<DependencyStatus> CheckAndFixDependencies();

    void StartDefaultApp();
}
