namespace Zorvane.App.Themes;

/// <summary>Marks the object behind all screens under which the current theme is built.</summary>
public sealed class ThemeRoot : Component;
