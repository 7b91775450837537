namespace Zorvane.Monetization.Analytics;

/// <summary>Parameter names. Each value is the CRC-32 of its name, so a new member never renumbers the others.</summary>
public enum AnalyticsParam
{
    FIREBASE_ITEM_NAME = -928035282,
    FIREBASE_VIRTUAL_CURRENCY_NAME = -792293739,
    FIREBASE_VALUE = 1784845924,
    FIREBASE_LEVEL_NAME = -712920841,
    FIREBASE_SUCCESS = 126688814,
    TYPE = -1169442147,
    ERROR = -1433829695,
    ORIGIN = 772379032,
    TIME_SUCCESS = 1472419218,
    TIME_FAILED = -2050799627,
    ID = 299066170,
    CURRENCY = -1352330125,
    STATUS = -1946639718,
    VALUE = -366765436,
}
