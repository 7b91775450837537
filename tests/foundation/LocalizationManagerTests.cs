/*
 * Checks how texts, languages and fonts are looked up, both with the bundled data and with a tiny
 * database made for the test. With the bundled data a manager must work without any setting up.
 * The small database holds an enabled, a disabled and a nearly empty language, which brings out
 * the fallbacks. The bundle test covers the loader that delivers font data.
 */
using Zorvane.Foundation;
using Zorvane.Foundation.Localization;
using Zorvane.Sandbox;

namespace Zorvane.Tests.Foundation;

public sealed class LocalizationManagerTests
{
    /// <summary>
    /// The enum's numbers must agree with KeyOf, or a text would be found by its enum key and not
    /// by its name. Keys are signed, so they may be negative, as the first one is.
    /// </summary>
    [Fact]
    public void EveryKeyIsTheChecksumOfItsName()
    {
        Assert.Equal(-1950510309, LocalizationData.KeyOf("ONBOARDING_EXTRA_WORDS"));
        Assert.All(
            Enum.GetValues<LocalizationKeyEnum>().Where(key => key != LocalizationKeyEnum.None),
            key => Assert.Equal((int)key, LocalizationData.KeyOf(key.ToString())));
    }

    [Fact]
    public void WithNoSetUpItSpeaksEnglishInTheBundledFonts()
    {
        using var game = new HeadlessGame();
        var texts = LocalizationManager.Instance;
        var fonts = LocalizationManager.CurrentFontData!.Fonts;

        Assert.Equal(("en", "English"), (texts.CurrentLanguageCode, texts.CurrentLanguageName));
        Assert.Equal("apply", texts.GetTextValue(LocalizationKeyEnum.APPLY), ignoreCase: true);
        Assert.Equal(
            ["Nunito-Black", "Nunito-Medium", "Nunito-Light"],
            Enum.GetValues<FontKeyEnum>().Select(key => fonts[key].Font.Name));
        Assert.Equal(12, texts.GetSupportedLanguages().Count);
        // The extra characters of all languages are joined, so each weight must be able to draw
        // every one of them.
        string letters = string.Concat(texts.Database.Localizations.Select(language => language.Value.ExtraCharacters));
        Assert.All(fonts, font => Assert.True(font.Value.Font.HasGlyphs(letters)));
    }

    /// <summary>
    /// Listeners are called whenever the code asked for differs from the current one, even in
    /// capitals only or if it falls back to English. Asking for "en" or null while English is set
    /// calls nobody.
    /// </summary>
    [Theory]
    [InlineData("PT-BR", "pt-br", 1)]
    [InlineData("xx", "en", 1)]
    [InlineData("he", "en", 1)]
    [InlineData("EN", "en", 1)]
    [InlineData("en", "en", 0)]
    [InlineData(null, "en", 0)]
    public void ChangingTheLanguageFallsBackToEnglish(string? asked, string expected, int expectedChanges)
    {
        using var game = new HeadlessGame(new() { Install = () => SandboxServices.Install() });
        var texts = WithSmallDatabase();
        int changes = 0;
        texts.RegisterCallback(() => changes++);

        texts.ChangeLanguage(asked);

        Assert.Equal((expected, expectedChanges), (texts.CurrentLanguageCode, changes));
        // The crash reporter gets the code that was asked for, in lower case, and not the one it
        // fell back to: "xx" stays "xx" while the texts are English.
        Assert.Equal(asked?.ToLowerInvariant() ?? "en", SandboxServices.Current.CrashReporter.Keys["language"]);
        Assert.StartsWith(expected, texts.GetCulture()!.Name, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(["en", "pt-br"], texts.GetSupportedLanguages().Select(language => language.Code));
    }

    /// <summary>
    /// A key without an entry shows in brackets in both lookups. An entry with an empty text does
    /// so only by enum key; the lookup by name returns the empty text itself.
    /// </summary>
    [Fact]
    public void AMissingTextShowsItsKey()
    {
        using var game = new HeadlessGame();
        var texts = WithSmallDatabase();

        Assert.Equal(("[LEVEL_X]", ""), (texts.GetTextValue(LocalizationKeyEnum.LEVEL_X), texts.GetTextValue("LEVEL_X")));
        Assert.Equal(("[PLAY]", "[NO_SUCH]"), (texts.GetTextValue(LocalizationKeyEnum.PLAY), texts.GetTextValue("NO_SUCH")));
    }

    [Fact]
    public void ABundleIsLoadedOnceAndAMissingOneNamesItsPath()
    {
        using var game = new HeadlessGame();
        var bundles = AssetBundleManager.Instance;
        // The asynchronous load comes first, and the direct one must then return the very same
        // object. A missing asset gives null, but a missing bundle throws.
        var loading = bundles.StartRoutine<FontData>(bundles.LoadAssetAsync("fonts", "Nunito.fontset"));
        game.WaitUntil(() => loading.routineHandle.IsOver);

        Assert.Same(Assert.IsType<FontData>(loading.Value), bundles.LoadAsset("fonts", "Nunito.fontset"));
        Assert.Null(bundles.LoadAsset("fonts", "other"));
        var missing = Assert.Throws<IOException>(() => bundles.LoadBundle("maps"));
        Assert.EndsWith(AssetBundleManager.BundlePath("maps"), missing.Message);
    }

    /// <summary>
    /// English has one entry, whose text is empty, and no entry for PLAY. Hebrew is complete enough
    /// to be chosen but disabled, so it must neither be listed nor used.
    /// </summary>
    static LocalizationManager WithSmallDatabase() => new SceneObject("Texts").Add(new LocalizationManager
    {
        Database = new()
        {
            Localizations =
            {
                ["en"] = new() { Data = new() { [(int)LocalizationKeyEnum.LEVEL_X] = "" } },
                ["he"] = new() { IsDisabled = true, IsRTL = true },
                ["pt-br"] = new(),
            },
        },
    });
}
