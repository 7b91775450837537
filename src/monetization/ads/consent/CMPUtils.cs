/*
 * Decides from the stored TCF texts whether adverts, personalised or not, may be shown. CanShowAds
 * and CanShowPersonalizedAds differ only in the purposes that need outright consent; both go
 * through Allows. Neither asks IsGDPR, so that question is left to the caller.
 */
namespace Ferrox.Ads;

/// <summary>What the TCF purpose texts allow. They have a "1" at the number, counted from 1, of each granted purpose.</summary>
public static class CMPUtils
{
    static readonly int[] StorageOnly = [1], StorageAndProfiles = [1, 3, 4], DeliveryAndMeasurement = [2, 7, 9, 10];

    /// <summary>
    /// With "1011", index 3 is granted, index 2 is not, and index 5 lies past the end and is
    /// refused. A null text is refused too, since comparing its null length gives false.
    /// </summary>
    public static bool HasAttribute(string? input, int index) => index >= 1 && input?.Length >= index && input[index - 1] == '1';

    public static bool HasConsentFor(IEnumerable<int> purposes, string? purposeConsent) =>
        purposes.All(purpose => HasAttribute(purposeConsent, purpose));

    public static bool HasConsentOrLegitimateInterestFor(IEnumerable<int> purposes, string? purposeConsent, string? purposeLI) =>
        purposes.All(purpose => HasAttribute(purposeLI, purpose) || HasAttribute(purposeConsent, purpose));

    public static bool CanShowPersonalizedAds(IReadOnlyDictionary<string, string> settings) =>
        Allows(settings, StorageAndProfiles);

    public static bool CanShowAds(IReadOnlyDictionary<string, string> settings) => Allows(settings, StorageOnly);

    public static bool IsGDPR(IReadOnlyDictionary<string, string> settings) =>
        settings.GetValueOrDefault(CMPKeys.KEY_IABTCF_GPDR_APPLIES) == "1";

    /// <summary>
    /// With consents "1000000000" and interests "0100001011", CanShowAds is true: purpose 1 has
    /// consent and 2, 7, 9 and 10 have legitimate interest. CanShowPersonalizedAds is false,
    /// because purpose 3 lacks consent.
    /// </summary>
    static bool Allows(IReadOnlyDictionary<string, string> settings, int[] needConsent) =>
        settings.GetValueOrDefault(CMPKeys.KEY_IABTCF_PURPOSE_CONSENTS) is { Length: > 0 } consents
        && settings.GetValueOrDefault(CMPKeys.KEY_IABTCF_PURPOSE_LEGITIMATE_INTERESTS) is { Length: > 0 } interests
        && HasConsentFor(needConsent, consents)
        && HasConsentOrLegitimateInterestFor(DeliveryAndMeasurement, consents, interests);
}
