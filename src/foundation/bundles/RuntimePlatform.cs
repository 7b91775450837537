namespace Zorvane.Foundation;

/// <summary>The systems that a build of the game can run on.</summary>
public enum RuntimePlatform
{
    MacOS,
    Windows,
    Linux,
    IPhone,
    Android,
    WebGL,
}
