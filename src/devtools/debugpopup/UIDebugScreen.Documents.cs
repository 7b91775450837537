/*
 * Writes one fixed document to the document store and reads it back, to show that both directions
 * work. ShowDocumentTests offers the two buttons, which share docPath, so a read after a
 * successful write prints 102, 43 and id2. Results go to the debug console, while failures go to
 * the engine log.
 */
using System.Text.Json;

namespace Zorvane.DevTools.DebugPopup;

public sealed partial class UIDebugScreen
{
    public const string docPath = "test_collection/teste_id2";

    /// <summary>The test document, field for field.</summary>
    public readonly record struct UserData(int coins, string level, string user_id);

    static IDocumentStore Documents => Services.Get<IDocumentStore>();

    /// <summary>
    /// The tasks are discarded, so each method catches its own store and JSON errors.
    /// </summary>
    void ShowDocumentTests() =>
        ShowGenerated(("Create Document", () => _ = OnCreateDocument()), ("Get Document", () => _ = OnGetCollection()));

    async Task OnCreateDocument()
    {
        AddToConsole(nameof(OnCreateDocument));
        try
        {
            // The serializer uses the member names as they stand, so renaming one changes the
            // stored field.
            await Documents.Write(docPath, JsonSerializer.Serialize(new UserData(102, "43", "id2")));
        }
        catch (Exception error)
        {
            EngineLog.Warning("The test document could not be written: " + error.Message);
        }
    }

    async Task OnGetCollection()
    {
        AddToConsole(nameof(OnGetCollection));
        EngineLog.Info("Test1");
        try
        {
            string? json = await Documents.Read(docPath);
            EngineLog.Info("Test2");
            EngineLog.Info("Test3");
            // A missing document is turned into an exception so that it ends in the same warning
            // as a failed read.
            var data = JsonSerializer.Deserialize<UserData>(json ?? throw new InvalidDataException("It does not exist."));
            EngineLog.Info("Test4");
            AddToConsole("Coins: " + data.coins, "Level: " + data.level, "ID: " + data.user_id);
        }
        catch (Exception error)
        {
            EngineLog.Warning("The test document could not be read: " + error.Message);
        }
    }
}
