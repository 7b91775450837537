namespace Zorvane.Foundation.Frame;

/// <summary>Builds a popup, on a root object of its own, the first time its id is asked for.</summary>
public sealed record PopupTemplate(string id, Func<Popup> popup);
