/*
 * Checks the components that keep a Label's text and font in step with the current language. The
 * constructor sets up a manager with English, Turkish and Arabic, each with just PLAY and DAY_X,
 * so any other key counts as missing. Labelled puts an updater and a label on one object and runs
 * a frame, after which the text can be read.
 */
using Zorvane.Foundation.Localization;
using Zorvane.Platform;
using Zorvane.Sandbox;
using static Zorvane.Foundation.Localization.FontKeyEnum;
using static Zorvane.Foundation.Localization.LocalizationKeyEnum;

namespace Zorvane.Tests.Foundation;

public sealed class LocalizedLabelTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly LocalizationManager texts;

    public LocalizedLabelTests()
    {
        var database = new LocalizationDatabase();
        // The backslash and n in the English text are two plain characters here; the lookup turns
        // them into a line break.
        var languages = new[] { ("en", @"play\nit", "Day {0}"), ("tr", "iyi", "Gün {0}"), ("ar", "العب", "يوم {0}") };
        foreach (var (code, play, day) in languages)
        {
            var language = database.Localizations[code] = new() { IsRTL = code == "ar", Data = [] };
            (language.Data[(int)PLAY], language.Data[(int)DAY_X]) = (play, day);
        }
        texts = new SceneObject("Texts").Add(new LocalizationManager { Database = database });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void UpdatersFollowTheLanguageUntilTheyAreDestroyed()
    {
        Label[] labels =
        [
            Labelled(new LocalizationAutoTextUpdater { _LocalizationKey = PLAY, _ToUpper = true }),
            Labelled(new LocalizationParamsAutoUpdater { _LocalizationKey = DAY_X, _Params = ["12"], _FontKey = LIGHT }),
            Labelled(new LocalizationCompositeAutoUpdater { _Format = "{1} - {0}", _KeyList = [PLAY, DAY_X] }),
            Labelled(new LocalizationAutoUpdater()),
        ];
        Assert.Equal(
            ["PLAY\nIT", "Day 12", "Day {0} - play\nit", "[No Translation Assigned]"], labels.Select(label => label.Text));
        Assert.Equal("Nunito-Light", labels[1].Font!.Name);

        texts.ChangeLanguage("tr");
        // Once destroyed, the first label keeps its Turkish text while the others turn Arabic.
        labels[0].Object.DestroyNow();
        texts.ChangeLanguage("ar");
        // Capitals follow the language, so the Turkish i keeps its dot. In the right-to-left text
        // the digits of 12 are stored as 21.
        Assert.Equal(("İYİ", "يوم 21", true), (labels[0].Text, labels[1].Text, labels[1].RightToLeft));
    }

    /// <summary>
    /// Android uses PLAY, which stays in small letters despite _ToUpper. OK has no entry, so iOS
    /// shows the key in brackets, and a platform without a key of its own shows nothing.
    /// </summary>
    [Theory]
    [InlineData("Android", "play\nit")]
    [InlineData("iOS", "[OK]")]
    [InlineData("Linux", "")]
    public void APlatformsOwnKeyIsNeverInCapitals(string platform, string expected)
    {
        var device = new SandboxDevice(Path.Combine(game.DataFolder, "id"));
        device.Facts = device.Facts with { PlatformName = platform };
        // The device has to be registered before the label is made, because the updater picks its
        // key by platform.
        Services.Add<IDevice>(device);
        var updater = new LocalizationAutoUpdater { _UniquePlatform = true, _ToUpper = true, _AndroidKey = PLAY, _iOSKey = OK };
        Assert.Equal(expected, Labelled(updater).Text);
    }

    [Fact]
    public void MissingKeysAndWeightsAreReportedAndTheTextStillShows()
    {
        var label = new SceneObject("Title").Add<Label>();
        var fonts = LocalizationManager.CurrentFontData!.Fonts;
        // Without the light weight the label falls back to the black one. Once that is gone too,
        // the error is logged, yet the text is still set.
        fonts.Remove(LIGHT);
        label.SetLocalizedText(DAY_X, LIGHT, false, 3);
        Assert.Equal(("Day 3", "Nunito-Black"), (label.Text, label.Font!.Name));

        fonts.Remove(BLACK);
        label.SetLocalizedText(DAY_X, LIGHT, false, 4);
        Assert.Equal("Day 4", label.Text);
        label.SetLocalizedText("");
        Assert.Equal("", label.Text);
        Assert.Equal(
            ["Font data not initialized!", "[GetLocalizationText] key is empty."],
            game.Log.TakeLast(2).Select(entry => entry.Message));
    }

    Label Labelled(LocalizationUpdater updater)
    {
        // The updater is added before its label exists, so it can write the text only in the frame
        // that follows.
        var label = new SceneObject("Label").Add(updater).Object.Add<Label>();
        game.Step();
        return label;
    }
}
