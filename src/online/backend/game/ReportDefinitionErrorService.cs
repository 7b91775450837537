namespace Zorvane.Online.Backend;

/// <summary>Reports that a word's definition is wrong.</summary>
public sealed class ReportDefinitionErrorService : QuickRequest
{
    public ReportDefinitionErrorService(string language, string word, REASON reason)
        : base("/game/zorvane/log/feedback", TokenType.SESSION, new DefinitionErrorData(language, word, reason)) =>
        EngineLog.Info(_DataJson);

    /// <summary>What is wrong. The member's name is what the back end receives.</summary>
    public enum REASON
    {
        orthography,
        definition,
        other,
    }

    sealed class DefinitionErrorData(string language, string word, REASON reason) : BaseData
    {
        public readonly string w = word;
        public readonly string l = language;
        public readonly string i = reason.ToString();
    }
}
