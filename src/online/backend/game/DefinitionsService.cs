/*
 * Posts one word and its language under a session token and hands the raw response body to the
 * callback, which hears nothing when the request fails.
 */
namespace Zorvane.Online.Backend;

/// <summary>Asks what one word means.</summary>
public sealed class DefinitionsService(string language, string word)
    : QuickRequest("/game/zorvane/get/def", TokenType.SESSION, new DefinitionData(language, word))
{
    public static void GetDefinition(string language, string word, Action<string>? onSuccess) =>
        new DefinitionsService(language, word).Fetch(onSuccess);

    sealed class DefinitionData(string language, string word) : BaseData
    {
        public readonly string w = word;
        public readonly string l = language;
    }
}
