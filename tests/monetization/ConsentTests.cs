/*
 * Covers how the player's consent decides whether adverts start, from the stored purpose texts
 * through the form to later runs of the game. Start initialises the layer with consent handling on
 * and waits for the form or the outcome, and Game.Restart then shows what was remembered.
 * AdsManager.IsInitialized tells whether adverts were let in, while the CMP events and the status
 * property show what was reported.
 */
using Ferrox.Ads;
using Zorvane.Sandbox;

namespace Zorvane.Tests.Monetization;

public sealed class ConsentTests : MonetizationTest
{
    static string? ReportedStatus => Sandbox.Analytics.UserProperties.GetValueOrDefault("CMP_CONSENT_STATUS");

    /// <summary>
    /// Each character answers for the purpose at its position. In the fourth row consent covers 1,
    /// 3 and 4 and legitimate interest covers 2, 7, 9 and 10, which is enough for personalised
    /// adverts; the third row has the same consents without the interests and gets none. Consent to
    /// purpose 1 alone, with every interest, allows only non-personalised ones. Nine ones fail
    /// because the tenth purpose is unanswered.
    /// </summary>
    [Theory]
    [InlineData("1111111111", "0", true, true)]
    [InlineData("1111111111", "", false, false)]
    [InlineData("1011000000", "0000000000", false, false)]
    [InlineData("1011", "0100001011", true, true)]
    [InlineData("1", "1111111111", false, true)]
    [InlineData("111111111", "0", false, false)]
    public void ThePurposeTextsDecideWhichAdvertsAreAllowed(string consents, string interests, bool personalised, bool any)
    {
        var texts = new Dictionary<string, string>
        {
            ["IABTCF_PurposeConsents"] = consents,
            ["IABTCF_PurposeLegitimateInterests"] = interests,
        };
        Assert.Equal((personalised, any), (CMPUtils.CanShowPersonalizedAds(texts), CMPUtils.CanShowAds(texts)));
    }

    [Theory]
    [InlineData("AcceptConsentButton", "YES", "ACCPECTED", false)]
    [InlineData("RefuseConsentButton", "NO", "REJECTED", true)]
    public void AdvertsWaitForTheFirstAnswerWhichIsRemembered(string button, string result, string status, bool rewardedAsksAgain)
    {
        Start();
        // The back key must not dismiss the form: nothing is requested, and the button can still
        // be tapped afterwards.
        Game.Press(Key.Back);
        Assert.Empty(Network.Requests);
        Game.Tap(button);
        Assert.Equal(["CMP_REQUEST ORIGIN=app_open", $"CMP_REQUEST_RESULT_{result} ORIGIN=app_open"], Events("CMP"));
        Assert.Equal((true, status), (AdsManager.IsInitialized, ReportedStatus));

        Game.Restart();
        Start();
        Assert.Equal((true, status), (AdsManager.IsInitialized, ReportedStatus));
        // Adverts start after a refusal too, but only then does a rewarded advert call for consent
        // again.
        Assert.Equal(rewardedAsksAgain, Ads.IsConsentRequiredForRewarded());
        Assert.Equal(1, CMPConsentData.LoadOrDefault("consent_data").CmpCount);
    }

    [Fact]
    public void WithConsentHandlingOffAdvertsStartAtOnceAndTheFirstRunIsStillDated()
    {
        Game.Step();
        Ads.Initialize(null, consentEnabled: false, consentCheckInterval: 60);
        Assert.True(AdsManager.IsInitialized);

        var record = CMPConsentData.LoadOrDefault("consent_data");
        Assert.Equal(Clock.Now, record.LastUpdateDate, TimeSpan.FromSeconds(1));
        // The first run writes a record with its date, yet the count stays at zero because no form
        // was answered.
        Assert.Equal(0, record.CmpCount);
    }

    [Fact]
    public void WhereNoConsentIsNeededLaterRunsStartAtOnceEvenOffline()
    {
        Sandbox.Consent.IsRequired = false;
        Start();
        Game.Restart();
        // The first run had to be online to learn that no consent is needed. The second relies on
        // what was stored.
        Sandbox.Network.Mode = NetworkMode.Offline;
        Start();

        Assert.Equal((true, "NOT_REQUIRED"), (AdsManager.IsInitialized, ReportedStatus));
        Assert.False(Ads.IsConsentRequiredForRewarded());
    }

    /// <summary>
    /// The offline row passes no event texts, so the array is empty and no CMP event is expected.
    /// </summary>
    [Theory]
    [InlineData(NetworkMode.Offline)]
    [InlineData(NetworkMode.Online, "CMP_REQUEST ORIGIN=app_open ERROR=No form.")]
    public void AFailureAtTheStartMeansNoAdvertsInThisRun(NetworkMode mode, params string[] events)
    {
        (Sandbox.Network.Mode, Sandbox.Consent.FormError) = (mode, "No form.");
        Start();
        Assert.Equal(events, Events("CMP"));

        (Sandbox.Network.Mode, Sandbox.Consent.FormError) = (NetworkMode.Online, null);
        Ads.ShowPrivacyOptionsForm("Ad_Store");
        Game.Wait(0.5);
        Game.Tap("AcceptConsentButton");
        // Even an acceptance given later in the same run does not start the adverts once the start
        // has failed.
        Assert.False(AdsManager.IsInitialized);
    }

    /// <summary>
    /// The interval is in minutes and matters only after a refusal: 59.9 of 60 is too early and 60
    /// is enough. An interval of zero turns the repeated question off, however much time passes.
    /// </summary>
    [Theory]
    [InlineData(false, 60, 59.9, false)]
    [InlineData(false, 60, 60, true)]
    [InlineData(true, 60, 60, false)]
    [InlineData(false, 0, 9999, false)]
    public void OnlyAPlayerWhoRefusedIsAskedAgainAndOnlyAfterTheInterval(bool accepts, int interval, double minutes, bool isAsked)
    {
        Start(interval);
        Game.Tap(accepts ? "AcceptConsentButton" : "RefuseConsentButton");
        Game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        Game.Restart();
        Start(interval);
        Assert.Equal((isAsked, !isAsked), (Game.Shows("ConsentForm"), AdsManager.IsInitialized));

        // The second question is left unanswered here on purpose. The next run does not repeat it
        // and starts the adverts at once.
        Game.Restart();
        Start(interval);
        Assert.True(AdsManager.IsInitialized);
    }

    [Fact]
    public void ALaterAcceptanceIsAnsweredAndLetsFailedFormatsRequestAtOnce()
    {
        List<(string?, bool)> answers = [];
        Sandbox.Consent.Answer(accepts: false);
        Network.Fills = false;
        Start();
        Network.Fills = true;

        // The offline round comes first, so its error must be answered without blocking the online
        // round that opens the form.
        foreach (var mode in new[] { NetworkMode.Offline, NetworkMode.Online })
        {
            Sandbox.Network.Mode = mode;
            Ads.ShowPrivacyOptionsForm("Ad_Store", (error, allowed) => answers.Add((error, allowed)));
            Game.Wait(0.5);
        }
        Game.Tap("AcceptConsentButton");

        Assert.Equal([("The network cannot be reached.", false), (null, true)], answers);
        // Only the online round appears, so neither the start, whose answer was given beforehand,
        // nor the offline attempt sent a CMP event.
        Assert.Equal(["CMP_REQUEST ORIGIN=Ad_Store", "CMP_REQUEST_RESULT_YES ORIGIN=Ad_Store"], Events("CMP"));
        // Half a second is far below the minimum rest of 30 seconds after a failed walk, so the
        // acceptance must have lifted that rest.
        Game.WaitUntil(Ads.HasRewarded, seconds: 0.5);

        Ads.ResetConsentInformation();
        Assert.False(Ads.CanRequestAds || Ads.IsPersonalizedAdsEnabled());
    }

    /// <summary>
    /// The base class's StartAdverts cannot serve here, as it switches consent handling off.
    /// </summary>
    void Start(int interval = 0)
    {
        Game.Step();
        Ads.Initialize(null, consentEnabled: true, interval);
        Game.Wait(0.6);
    }
}
