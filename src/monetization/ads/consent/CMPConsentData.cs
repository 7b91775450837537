using Zorvane.Foundation;

namespace Ferrox.Ads;

/// <summary>When the player last answered the consent form, and how often they have.</summary>
public sealed class CMPConsentData : PersistentDataHelper<CMPConsentData>
{
    // The date is stored as its UTC ticks, with the top bit set to say that it is to be read as local time.
    const long LocalMark = long.MinValue, TicksMask = (1L << 62) - 1;

    [Stored] long _Date;
    [Stored] int _CMPCount;
    [Stored] bool _Initialized;

    public DateTime LastUpdateDate => TimeZoneInfo.ConvertTimeFromUtc(
        new(Math.Min(_Date & TicksMask, DateTime.MaxValue.Ticks), DateTimeKind.Utc), Clock.Provider.LocalTimeZone);

    public int CmpCount => _CMPCount;

    public void Init()
    {
        if (_Initialized)
            return;
        _Initialized = true;
        UpdateConsentDate(Clock.Now);
    }

    /// <summary>Takes a local date and time.</summary>
    public void UpdateConsentDate(DateTime date)
    {
        var offset = Clock.Provider.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified));
        _Date = LocalMark | (date - offset).Ticks;
        Save();
    }

    public void IncreaseCMPShowCount()
    {
        _CMPCount++;
        Save();
    }
}
