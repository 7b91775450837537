namespace Zorvane.Puzzle;

/// <summary>The fixed identifiers that the whole game shares.</summary>
public static partial class Macros
{
    public static string privacyPolicyUrl => Services.Settings<LegalSettings>().PrivacyPolicyUrl;

    /// <summary>States and parameters of the animated panels.</summary>
    public static class ANIMATIONS
    {
        public const string UNLOCKED = "Unlocked";
        public const string ON = "ON";
        public const string NEW_CATEGORY = "NewCategory";
        public const string ONBOARDING_STEP1_1 = "A 0";
        public const string ONBOARDING_STEP1_2 = "B 0";
        public const string HIDE = "Hide";
    }

    /// <summary>Data keys of the push messages that the game acts on.</summary>
    public static class PUSH
    {
        public const string COINS = "COINS";
        public const string SHUFFLE = "SHUFFLE";
        public const string LETTER = "LETTER";
        public const string TILE = "TILE";
        public const string SCREEN = "SCREEN";
    }

    /// <summary>One difficulty of the daily challenge; <c>tag</c> is the text key of its label.</summary>
    public sealed record BoardDificulty(int ID, string tag, (int x, int y) boardSize, int minWords, int maxWords);
}
