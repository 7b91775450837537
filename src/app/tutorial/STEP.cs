namespace Zorvane.App.Tutorial;

/// <summary>The tutorial's steps, in the order of their saved flags. <see cref="COUNT"/> also stands for no step.</summary>
public enum STEP
{
    FIRST_LEVEL,
    SECOND_LEVEL,
    SHUFFLE,
    LETTER,
    TILE,
    DAILY_CHALLENGE,
    DAILY_GIFT,
    REMOVE_ADS,
    WELCOME_GIFT,
    EXTRA_WORD,
    COUNT,
}
