namespace Zorvane.App.Themes;

/// <summary>Whether the player has a theme.</summary>
public sealed class ThemeStatus(string ID, bool unlocked)
{
    public readonly string ID = ID;
    public bool unlocked = unlocked;

    /// <summary>Reads the text form, such as "dusk,True"; null for any other text.</summary>
    public static ThemeStatus? Parse(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries) is [var id, var flag] && bool.TryParse(flag, out bool unlocked)
            ? new(id, unlocked)
            : null;

    public override string ToString() => $"{ID},{unlocked}";
}
