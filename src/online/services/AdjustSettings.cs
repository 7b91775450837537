/*
 * Default tokens and thresholds that AdjustManager reads through Services.Settings, finding each
 * row by its event id.
 */
using static Zorvane.Online.AdjustManager.AdjustEventDef;
using static Zorvane.Online.AdjustManager.AdjustLTVEventDef;

namespace Zorvane.Online;

/// <summary>The tokens from the attribution service's dashboard, and the lifetime values that count as milestones.</summary>
public sealed class AdjustSettings
{
    public string AppToken { get; set; } = "";

    /// <summary>
    /// The first row with a given id is used, and an id without a row is not reported.
    /// </summary>
    public List<AdjustManager.AdjustEventDef> Events { get; set; } =
    [
        new(EVENT_ID.PLAYED_10_GAMES, "played-10"),
        new(EVENT_ID.PLAYED_25_GAMES, "played-25"),
        new(EVENT_ID.PLAYED_50_GAMES, "played-50"),
        new(EVENT_ID.PLAYED_100_GAMES, "played-100"),
    ];

    /// <summary>
    /// ProcessLTV goes through the rows in this order and needs a value above the amount, not equal
    /// to it.
    /// </summary>
    public List<AdjustManager.AdjustLTVEventDef> ValueEvents { get; set; } =
    [
        new(LTV_ID.LTV_0_20, "ltv-0-20", 0.2f),
        new(LTV_ID.LTV_0_50, "ltv-0-50", 0.5f),
        new(LTV_ID.LTV_1_00, "ltv-1-00", 1),
        new(LTV_ID.LTV_2_00, "ltv-2-00", 2),
        new(LTV_ID.LTV_5_00, "ltv-5-00", 5),
    ];
}
