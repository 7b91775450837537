/*
 * Caches word definitions in one dictionary per language and fills them from asynchronous service
 * requests. When a game starts, the words of the current and following levels go through AddWords,
 * which drops the known ones and sends the rest as a batch. Single lookups go through Fetch, which
 * stores the answer before its caller decides whether to announce it. OnWordAdded tells listeners
 * about answered words, and lookups read the dictionary of CurrentLanguage, which
 * OnLanguageChanged sets.
 */
using System.Text.Json;
using Zorvane.Online.Backend;

namespace Zorvane.App.Definitions;

/// <summary>Keeps the definitions that the back end has sent in this run, and fetches those of the coming levels ahead.</summary>
[SingletonAsset(persistent: true)]
public sealed class DefinitionsManager : Singleton<DefinitionsManager>
{
    /// <summary>
    /// The current level counts as one of them: at level 12 the words of 12, 13 and 14 are
    /// requested.
    /// </summary>
    const int LevelsAhead = 3;

    static readonly PerGame<Action<string>?> wordAdded = new();

    readonly Dictionary<string, WordDictionary> definitions = [];

    public static event Action<string>? OnWordAdded { add => wordAdded.Value += value; remove => wordAdded.Value -= value; }

    /// <summary>The game's language without its region: both kinds of Portuguese share a dictionary.</summary>
    public string CurrentLanguage { get; private set; } = "";

    public void OnLanguageChanged()
    {
        // "pt-BR" becomes "pt"; a code without a hyphen is kept whole.
        CurrentLanguage = Controller.CurrentLanguage.Split('-')[0].ToLowerInvariant();
        GetDefinitionsForLanguage(CurrentLanguage);
    }

    public WordDictionary GetDefinitionsForLanguage(string languageCode)
    {
        string code = languageCode.ToLowerInvariant();
        // A missing dictionary is created and stored on first use, so callers get an object they
        // can fill, and a language used earlier keeps its words.
        return definitions.GetValueOrDefault(code) ?? (definitions[code] = new());
    }

    public bool HasWord(string word) => GetWordDefinition(word) is not null;

    public WordDefinition? GetWordDefinition(string word) =>
        GetDefinitionsForLanguage(CurrentLanguage).GetDefinition(word, CurrentLanguage);

    /// <summary>Fetches, in one request, those of the words that are not known yet.</summary>
    public void AddWords(IEnumerable<string> words)
    {
        // The list is built at once, so the count and the request see the same words; if all are
        // known, no request is made.
        var unknown = words.Where(word => !HasWord(word)).Select(word => WordDictionary.Lower(word, CurrentLanguage)).ToList();
        if (unknown.Count > 0)
            GetDefinitions(CurrentLanguage, unknown, null);
    }

    /// <summary>Calls back with the answer's body, and only when that holds a definition.</summary>
    public void GetDefinition(string _word, Action<string>? actionSuccess)
    {
        EngineLog.Info("Get Definition for: " + _word);
        Fetch(CurrentLanguage, _word, (request, word, isDefined) =>
        {
            LogAnswer(request);
            if (isDefined)
                Announce(word, request, actionSuccess);
        });
    }

    /// <summary>Calls back after any successful request, with a definition or without.</summary>
    public void GetDefinition(string _language, string _word, Action<string>? actionSuccess) =>
        Fetch(_language.ToLowerInvariant(), _word, (request, word, _) =>
        {
            // The unused third argument says whether a definition was found, so OnWordAdded is
            // raised here even for a word without one.
            if (request.Successful)
                Announce(word, request, actionSuccess);
        });

    /// <summary>
    /// The words are passed on as given, only the language is lowered; AddWords therefore lowers
    /// its words beforehand.
    /// </summary>
    public void GetDefinitions(string _language, IEnumerable<string> _words, Action? actionSuccess)
    {
        string language = _language.ToLowerInvariant();
        GameServicesTracker.GetService(new MultipleDefinitionsService(language, _words), request =>
        {
            // A failed request or an unreadable body leaves the dictionaries as they were, and
            // actionSuccess is not called.
            if (!request.Successful || ReadBatch(request.ResponseBody) is not { } batch)
                return;
            foreach (var entry in batch.data)
            {
                GetDefinitionsForLanguage(language).AddWord(entry.w, entry.def, language);
                // Raised after the entry is handed to the dictionary, so a listener can look the
                // word up straight away.
                wordAdded.Value?.Invoke(entry.w);
            }
            // Runs once, after the whole batch, even if the batch is empty.
            actionSuccess?.Invoke();
        });
    }

    public void ReportDefinitionError(string _word, ReportDefinitionErrorService.REASON reason) => GameServicesTracker.GetService(
        new ReportDefinitionErrorService(CurrentLanguage, WordDictionary.Lower(_word, CurrentLanguage), reason), LogAnswer);

    public void OnGameStarted(object? sender, GameEventArgs? args)
    {
        var levels = GameManager.Instance;
        AddWords(Enumerable.Range(levels.CurrentLevelNumber, LevelsAhead).SelectMany(levels.GetWordsForLevel));
    }

    /// <summary>An extra word is fetched only when the player looks it up.</summary>
    public void OnExtraWordFound(string word) { }

    protected override void OnStart()
    {
        GameManager.OnGameStarted += OnGameStarted;
        GameManager.OnExtraWordFound += OnExtraWordFound;
        LocalizationManager.Instance.RegisterCallback(OnLanguageChanged);
    }

    protected override void OnDestroy()
    {
        // These events are static and would otherwise keep this object reachable and call it after
        // its destruction.
        GameManager.OnGameStarted -= OnGameStarted;
        GameManager.OnExtraWordFound -= OnExtraWordFound;
        // The other singleton may already be gone during teardown, and then there is nothing to
        // unregister from.
        if (LocalizationManager.HasInstance)
            LocalizationManager.Instance.UnregisterCallback(OnLanguageChanged);
    }

    static void LogAnswer(IServiceRequest request) =>
        EngineLog.Info($"Success: {request.Successful} Body: {request.ResponseBody}");

    static void Announce(string word, IServiceRequest request, Action<string>? actionSuccess)
    {
        wordAdded.Value?.Invoke(word);
        actionSuccess?.Invoke(request.ResponseBody);
    }

    /// <summary>
    /// Malformed JSON becomes a warning and null, so it does not throw inside the request's
    /// callback.
    /// </summary>
    static S_WordsDefinitions? ReadBatch(string body)
    {
        try
        {
            return RecordJson.FromJson<S_WordsDefinitions>(body);
        }
        catch (JsonException error)
        {
            EngineLog.Warning($"The definitions cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Asks for one word, and answers with the request, the word as sent, and whether it is now defined.</summary>
    void Fetch(string language, string word, Action<IServiceRequest, string, bool> answered)
    {
        // The request, the dictionary and the callback all get this one lowered form, so they
        // agree on the key.
        word = WordDictionary.Lower(word, language);
        // Chosen before the request is sent, so an answer that arrives after a language change
        // still lands in the language it was asked for.
        var dictionary = GetDefinitionsForLanguage(language);
        GameServicesTracker.GetService(new DefinitionsService(language, word), request =>
            answered(request, word, request.Successful && dictionary.AddWord(word, request.ResponseBody, language)));
    }
}
