namespace Zorvane.Foundation.Frame;

/// <summary>A popup and the id it is shown by.</summary>
public sealed record PopupInfo(string id, Popup popup);
