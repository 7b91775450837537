/*
 * Posts several words of one language in a single request under a session token; the callback gets
 * the raw response body, and only on success.
 */
namespace Zorvane.Online.Backend;

/// <summary>Asks what several words mean.</summary>
public sealed class MultipleDefinitionsService : QuickRequest
{
    public MultipleDefinitionsService(string language, IEnumerable<string> words)
        : base("/game/zorvane/get/defs", TokenType.SESSION, new DefinitionData(language, words)) => EngineLog.Info(_DataJson);

    public static void GetDefinition(string language, IEnumerable<string> words, Action<string>? onSuccess) =>
        new MultipleDefinitionsService(language, words).Fetch(onSuccess);

    sealed class DefinitionData(string language, IEnumerable<string> words) : BaseData
    {
        /// <summary>
        /// The copy runs the sequence once and detaches the body from the caller's collection.
        /// </summary>
        public readonly List<string> w = [.. words];
        public readonly string l = language;
    }
}
