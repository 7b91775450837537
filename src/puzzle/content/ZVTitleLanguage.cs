namespace Zorvane.Puzzle.Content;

/// <summary>A title in one language, whose code is in lower case.</summary>
public sealed record ZVTitleLanguage(string language, string title);
