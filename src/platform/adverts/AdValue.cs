namespace Zorvane.Platform;

/// <summary>What one impression earned, in millionths of the currency.</summary>
public readonly record struct AdValue(long Micros, string CurrencyCode, AdValuePrecision Precision);
