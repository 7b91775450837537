namespace Zorvane.Platform;

/// <summary>The online-services runtime, which must run before the store can start.</summary>
public interface ICloudRuntime
{
    Task InitializeAsync(string environmentName);
}
