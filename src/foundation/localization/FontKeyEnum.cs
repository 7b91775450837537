namespace Zorvane.Foundation.Localization;

/// <summary>The weights of a font set.</summary>
public enum FontKeyEnum
{
    BLACK = 0,
    MEDIUM = 1,
    LIGHT = 2,
}
