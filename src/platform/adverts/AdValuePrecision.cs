namespace Zorvane.Platform;

/// <summary>How far the value of an impression can be trusted.</summary>
public enum AdValuePrecision
{
    Unknown,
    Estimated,
    PublisherProvided,
    Precise,
}
