/*
 * Translates game milestones and advert income into calls to the attribution service, using tokens
 * from AdjustSettings. Initialize loads the saved record and starts the service. The Log methods
 * look up a definition by id and send its token, doing nothing if the id has none. ProcessLTV also
 * consults the record, so that a threshold sent once is skipped later, and the focus, pause and
 * quit hooks save that record.
 */
using Zorvane.Foundation;
using Zorvane.Platform;

namespace Zorvane.Online;

/// <summary>Reports milestones and advert revenue to the attribution service.</summary>
public sealed partial class AdjustManager : Singleton<AdjustManager>
{
    /// <summary>
    /// Being a float, it keeps the fraction when a long is divided: 250,000 micros give 0.25, where
    /// an integer divisor would give 0.
    /// </summary>
    const float MicrosPerUnit = 1_000_000;

    Data? data;

    public string AppToken => Settings.AppToken;
    public List<AdjustEventDef> EventsDefinition => Settings.Events;
    public List<AdjustLTVEventDef> LTVEventsDefinition => Settings.ValueEvents;

    static AdjustSettings Settings => Services.Settings<AdjustSettings>();
    static IAttribution Attribution => Services.Get<IAttribution>();

    Data Loaded => data ??= Data.LoadOrDefault("adjust_data");

    public void Initialize()
    {
        // Reading Loaded brings the record in now rather than at the first threshold check.
        data = Loaded;
        Attribution.Start(AppToken, isProduction: true, suppressesLog: true);
    }

    public void LogEvent(AdjustEventDef.EVENT_ID id)
    {
        if (GetEventDefinition(id) is { } definition)
            Attribution.TrackEvent(definition.EventToken);
    }

    public void LogRevenueEvent(AdjustEventDef.EVENT_ID id, double ammoun, string currency)
    {
        if (GetEventDefinition(id) is { } definition)
            Attribution.TrackEvent(definition.EventToken, ammoun, currency);
    }

    /// <summary>Reports what one advert earned, given in micros.</summary>
    public void LogRevenue(long adValue, string currencyCode, string revenueSource) =>
        Attribution.TrackAdRevenue(revenueSource, adValue / MicrosPerUnit, currencyCode);

    public void ProcessLTVMicro(long microUnit) => ProcessLTV(microUnit / MicrosPerUnit);

    /// <summary>Sends, once for each installation, the event of every threshold that the lifetime value has passed.</summary>
    public void ProcessLTV(float value)
    {
        foreach (var threshold in LTVEventsDefinition)
        {
            // The comparison is strict and each threshold is tested by itself: with the default
            // settings, 0.5 sends only the 0.2 event, while a first value of 1.5 sends those for
            // 0.2, 0.5 and 1.
            if (value > threshold.targetAmmount && !HasSentEvent(threshold.EventToken))
            {
                LogLTVEvent(threshold.EventID);
                // The mark is the token, not the id, so a threshold given a new token counts as
                // unsent.
                MarkLTVEventAsSent(threshold.EventToken);
            }
        }
    }

    public bool HasSentEvent(string id) => Loaded.LTVSent.Contains(id);

    public void LogLTVEvent(AdjustLTVEventDef.LTV_ID id)
    {
        if (GetLTVEventDefinition(id) is { } definition)
            Attribution.TrackEvent(definition.EventToken);
    }

    /// <summary>
    /// Adds without looking for a duplicate; ProcessLTV calls HasSentEvent first.
    /// </summary>
    public void MarkLTVEventAsSent(string id) => Loaded.LTVSent.Add(id);

    public AdjustEventDef? GetEventDefinition(AdjustEventDef.EVENT_ID id) => EventsDefinition.Find(known => known.EventID == id);

    public AdjustLTVEventDef? GetLTVEventDefinition(AdjustLTVEventDef.LTV_ID id) =>
        LTVEventsDefinition.Find(known => known.EventID == id);

    /// <summary>
    /// Pausing saves like a loss of focus; resuming does nothing.
    /// </summary>
    protected override void OnPause(bool isPaused) => OnFocus(!isPaused);

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            data?.Save();
    }

    protected override void OnQuit() => data?.Save();
}
