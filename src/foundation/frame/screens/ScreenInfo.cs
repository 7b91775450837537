namespace Zorvane.Foundation.Frame;

/// <summary>A screen and the id it is shown by.</summary>
public sealed record ScreenInfo(string id, Screen screen);
