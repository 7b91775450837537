/*
 * Names the stored consent values, so that other code need not repeat the literal texts. CMPUtils
 * reads three of them: whether GDPR applies, the purpose consents and the purpose legitimate
 * interests. The texts must match what the consent module writes, because a mistyped key would
 * simply find no value.
 */
namespace Ferrox.Ads;

/// <summary>The keys under which the consent module keeps its IAB TCF values.</summary>
public static class CMPKeys
{
    /// <summary>
    /// CMPUtils.IsGDPR compares this value with exactly "1"; a missing value counts as GDPR not
    /// applying.
    /// </summary>
    public const string KEY_IABTCF_GPDR_APPLIES = "IABTCF_gdprApplies";
    public const string KEY_IABTCF_IDFA_FLOW_CONTROL = "IABTCF_idfaFlowControl";
    public const string KEY_IABTCF_CMP_SDK_ID = "IABTCF_CmpSdkID";
    public const string KEY_IABTCF_CMP_SDK_VERSION = "IABTCF_CmpSdkVersion";
    public const string KEY_IABTCF_POLICY_VERSION = "IABTCF_PolicyVersion";
    public const string KEY_IABTCF_PUBLISHER_CC = "IABTCF_PublisherCC";
    public const string KEY_IABTCF_PUBLISHER_CONSENT = "IABTCF_PublisherConsent";
    public const string KEY_IABTCF_PUBLISHER_LEGITIMATE_INTERESTS = "IABTCF_PublisherLegitimateInterests";
    /// <summary>
    /// One character for each purpose. CMPUtils refuses adverts while this text is missing or
    /// empty.
    /// </summary>
    public const string KEY_IABTCF_PURPOSE_CONSENTS = "IABTCF_PurposeConsents";
    /// <summary>
    /// Laid out like the purpose consents. In CMPUtils it can stand in for consent only for
    /// purposes 2, 7, 9 and 10.
    /// </summary>
    public const string KEY_IABTCF_PURPOSE_LEGITIMATE_INTERESTS = "IABTCF_PurposeLegitimateInterests";
    public const string KEY_IABTCF_PURPOSE_ONE_TREATMENT = "IABTCF_PurposeOneTreatment";
    public const string KEY_IABTCF_SPECIAL_FEATURES_OPT_INS = "IABTCF_SpecialFeaturesOptIns";
    public const string KEY_IABTCF_USE_NON_STANDARD_STACKS = "IABTCF_UseNonStandardStacks";
    public const string KEY_IABTCF_VENDOR_CONSENTS = "IABTCF_VendorConsents";
    public const string KEY_IABTCF_VENDOR_LEGITIMATE_INTERESTS = "IABTCF_VendorLegitimateInterests";
    public const string KEY_IABTCF_TC_STRING = "IABTCF_TCString";
    public const string KEY_IABTCF_ADDTL_CONSENT = "IABTCF_AddtlConsent";
    public const string KEY_IABTCF_USER_CONSENT_RECORD_ID = "IABTCF_UserConsentRecordId";

    /// <summary>
    /// The two texts that CMPUtils needs, both non-empty, before it allows any advert.
    /// </summary>
    internal static readonly string[] Purposes = [KEY_IABTCF_PURPOSE_CONSENTS, KEY_IABTCF_PURPOSE_LEGITIMATE_INTERESTS];

    /// <summary>
    /// Repeats by hand each key declared above. A new constant has to be added here as well, as the
    /// compiler will not notice its absence.
    /// </summary>
    internal static readonly string[] All =
    [
        KEY_IABTCF_GPDR_APPLIES, KEY_IABTCF_IDFA_FLOW_CONTROL, KEY_IABTCF_CMP_SDK_ID, KEY_IABTCF_CMP_SDK_VERSION,
        KEY_IABTCF_POLICY_VERSION, KEY_IABTCF_PUBLISHER_CC, KEY_IABTCF_PUBLISHER_CONSENT,
        KEY_IABTCF_PUBLISHER_LEGITIMATE_INTERESTS, KEY_IABTCF_PURPOSE_CONSENTS, KEY_IABTCF_PURPOSE_LEGITIMATE_INTERESTS,
        KEY_IABTCF_PURPOSE_ONE_TREATMENT, KEY_IABTCF_SPECIAL_FEATURES_OPT_INS, KEY_IABTCF_USE_NON_STANDARD_STACKS,
        KEY_IABTCF_VENDOR_CONSENTS, KEY_IABTCF_VENDOR_LEGITIMATE_INTERESTS, KEY_IABTCF_TC_STRING, KEY_IABTCF_ADDTL_CONSENT,
        KEY_IABTCF_USER_CONSENT_RECORD_ID,
    ];
}
