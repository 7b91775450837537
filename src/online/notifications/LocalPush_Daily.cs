/*
 * Supplies a reminder's title, text and delay from the current Feature, with a delay of 0 when
 * that is missing or unavailable.
 */
namespace Zorvane.Online.Notifications;

/// <summary>Reminds of a daily offer some time before it ends.</summary>
public sealed class LocalPush_Daily : LocalPush
{
    public override bool IsEnabled() => Enabled && Feature?.IsAvailable() == true;

    public override string GetTitle() => TitleWithStep();

    public override string GetText() => base.GetText() is { Length: > 0 } literal
        ? literal
        : Translate(Feature?.PrizeHasHints() == true ? textKey + "_HINTS" : textKey, Feature?.GetCoinsPrize());

    /// <summary>
    /// With 5000.5 left and a lead of 3600, 1400.5 rounds to the even 1400; a negative difference
    /// becomes 0.
    /// </summary>
    public override int GetTimeUntilPush() => Feature is { } feature && feature.IsAvailable()
        ? Math.Max(0, (int)MathF.Round(feature.GetTimeLeft() - timeDeltaBeforeEventTimeLeft, MidpointRounding.ToEven))
        : 0;
}
