/*
 * Drives AttributionTokenManager one step per button and writes the outcome to the debug console.
 * Setup calls SetupAttributionTests, which needs the buttons from Build. Each handler writes its
 * own name first, so the result lands above it in the newest-first console.
 */
using Zorvane.Online;

namespace Zorvane.DevTools.DebugPopup;

public sealed partial class UIDebugScreen
{
    /// <summary>
    /// To be called once, as a second call would attach each handler again and double its output.
    /// </summary>
    void SetupAttributionTests()
    {
        startBridgeButton.Clicked += OnStartBridgeClicked;
        fetchDataButton.Clicked += OnFetchDataClicked;
        getErrorsButton.Clicked += OnGetErrorsClicked;
        getKeysButton.Clicked += OnGetKeysClicked;
        getValuesButton.Clicked += OnGetValuesClicked;
        processDataButton.Clicked += OnProcessData;
        getJSONValuesButton.Clicked += OnGetJSONValuesClicked;
        sendAttributionTokenButton.Clicked += SendAttributionToken;
    }

    void OnStartBridgeClicked()
    {
        AddToConsole(nameof(OnStartBridgeClicked));
        AttributionTokenManager.StartBridge();
    }

    void OnFetchDataClicked()
    {
        AddToConsole(nameof(OnFetchDataClicked));
        AttributionTokenManager.FetchAttributionToken();
    }

    void OnGetErrorsClicked() => AddToConsole(nameof(OnGetErrorsClicked), AttributionTokenManager.GetErrors());

    void OnGetKeysClicked() => AddToConsole(nameof(OnGetKeysClicked), AttributionTokenManager.GetKeys());

    void OnGetValuesClicked() => AddToConsole(nameof(OnGetValuesClicked), AttributionTokenManager.GetValues());

    void OnProcessData() => AddToConsole(nameof(OnProcessData), "Result: " + AttributionTokenManager.ProcessData());

    /// <summary>
    /// Gives one line per answer key, with the value in brackets: a key "a" with value "1" prints
    /// as a[1].
    /// </summary>
    void OnGetJSONValuesClicked() => AddToConsole(
    [
        nameof(OnGetJSONValuesClicked),
        .. AttributionTokenManager.AnswerKeys.Select(key => $"{key}[{AttributionTokenManager.GetValue(key)}]"),
    ]);

    void SendAttributionToken()
    {
        AddToConsole(nameof(SendAttributionToken));
        // The result is written when the callback runs, so other lines may come between it and the
        // heading.
        AttributionTokenManager.SendAttributionToken(result => AddToConsole(result));
    }
}
