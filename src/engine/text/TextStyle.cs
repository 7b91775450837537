namespace Zorvane.Engine;

/// <summary>What the tags around a stretch of text make of it; the size is a factor of the label's.</summary>
readonly record struct TextStyle(bool Bold, Color? Color, float Size);
