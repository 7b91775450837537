using Zorvane.Platform;

namespace Ferrox.Ads;

/// <summary>One paid impression; the amount is in micros of the currency.</summary>
public record UserLVTPaidEventData(
    long ammount, string currency, string precision, int precisionInt, string adUnit, string? network)
{
    internal static UserLVTPaidEventData From(AdValue value, string adUnit, AdResponse? response) =>
        new(value.Micros, value.CurrencyCode, value.Precision.ToString(), (int)value.Precision, adUnit,
            response?.MediationAdapterClassName);
}
