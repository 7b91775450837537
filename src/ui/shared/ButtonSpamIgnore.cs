namespace Zorvane.UI.Shared;

/// <summary>A mark for a button, with no behaviour of its own.</summary>
public sealed class ButtonSpamIgnore : Component;
