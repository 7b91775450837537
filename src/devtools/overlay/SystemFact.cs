using System.Globalization;

namespace Zorvane.DevTools.Overlay;

/// <summary>A row of the system page; it has no value when the machine cannot tell.</summary>
sealed record SystemFact(string Label, int Tabs, object? Value)
{
    public string Text => Convert.ToString(Value, CultureInfo.InvariantCulture) is { Length: > 0 } text ? text : "Unknown";
}
