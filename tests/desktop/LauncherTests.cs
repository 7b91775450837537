/*
 * Runs the launcher inside the test process, with string writers for the terminal and a list for
 * the messages it shows. The exit code tells the outcomes apart: 0 for an answered question, 2 for
 * a bad command line and 1 for bad settings. Refusals go through AssertRefused, which also checks
 * that nothing was written to disk.
 */
using System.Text.Json;
using Zorvane.Desktop;
using Zorvane.Game;

namespace Zorvane.Tests.Desktop;

public sealed class LauncherTests
{
    /// <summary>
    /// The first equals sign alone separates an option from its value, so "--settings=a=b.json"
    /// yields "a=b.json".
    /// </summary>
    [Fact]
    public void ValuesFollowTheirOptionOrAnEqualsSign() => Assert.Equal(
        new() { DataFolder = "my games", SettingsPath = "a=b.json", Size = (540, 960) },
        CommandLine.Parse(["--data-dir", "my games", "--settings=a=b.json", "--size", "540x960"]));

    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", "Zorvane 1.")]
    public void QuestionsAreAnsweredWithoutStartingTheGame(string option, string answer)
    {
        using StringWriter output = new(), errors = new();
        List<string> shown = [];
        Assert.Equal(0, Launcher.Run([option], output, errors, shown.Add));
        Assert.Contains(answer, output.ToString());
        Assert.Empty(errors.ToString());
        Assert.Empty(shown);
    }

    /// <summary>
    /// Arguments are split at spaces only. So "--settings --help" shows that an option is not taken
    /// for a value, and the line break stays inside one argument and has to come out as a space.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "'--fullscreen'")]
    [InlineData("two\nlines", "'two lines'")]
    [InlineData("--help=me", "Unknown option")]
    [InlineData("--settings", "--settings needs a value")]
    [InlineData("--settings --help", "--settings needs a value")]
    [InlineData("--data-dir=", "--data-dir needs a value")]
    [InlineData("--size 540", "'540'")]
    [InlineData("--size 0x960", "'0x960'")]
    [InlineData("--size 540x99999999999", "WxH")]
    public void ABadCommandLineIsRefused(string arguments, string reason) => AssertRefused(arguments.Split(' '), 2, reason);

    [Theory]
    [InlineData(null, "no such file")]
    [InlineData("{\n\"Legal\": oops }", "line 2")]
    [InlineData("[]", "no JSON object")]
    [InlineData("""{ "Sandbox": { "Network": "Sideways" } }""", "Sandbox.Network")]
    [InlineData("""{ "Legal": { "PrivacyPolicyUrl": null } }""", "Legal.PrivacyPolicyUrl")]
    [InlineData("""{ "Backend": { "BaseAddress": "http://scores.zorvane.example" } }""", "Backend.BaseAddress")]
    [InlineData("""{ "Backend": { "BaseAddress": "not an address" } }""", "Backend.BaseAddress")]
    public void BadSettingsAreRefused(string? content, string reason)
    {
        using var folder = new TempFolder();
        // With null content the file is not written, and the launcher is given a path where
        // nothing exists.
        if (content is not null)
            File.WriteAllText(folder["settings.json"], content);
        AssertRefused(["--settings", folder["settings.json"]], 1, reason);
    }

    [Fact]
    public void TheShippedSettingsAreSoundAndEachOfTheirSectionsIsCheckedAtTheStart()
    {
        ZorvaneGame.CheckSettings(SettingsFile.Load(ZorvaneGame.SettingsPath));

        // The section names are read from the shipped file, so a section added there is tried here
        // without a change to this test.
        Assert.All(JsonElement.Parse(File.ReadAllText(ZorvaneGame.SettingsPath)).EnumerateObject(), section =>
            Assert.Throws<StartFailedException>(() => ZorvaneGame.CheckSettings(Spoiled(section.Name))));

        static SettingsFile Spoiled(string section) => SettingsFile.Parse($$"""{ "{{section}}": 1 }""");
    }

    static void AssertRefused(string[] arguments, int exitCode, string reason)
    {
        using var folder = new TempFolder();
        using StringWriter output = new(), errors = new();
        List<string> shown = [];

        // The data folder would be made inside this empty folder, so the last check sees whether
        // the launcher touched the disk before refusing. A test's own settings file lies in a
        // different TempFolder.
        Assert.Equal(exitCode, Launcher.Run(["--data-dir", folder["data"], .. arguments], output, errors, shown.Add));

        string line = Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.Contains(reason, line);
        // Where nobody reads the terminal, the same line is shown, less the program's name that the box has for its title.
        Assert.Equal(line, $"Zorvane: {Assert.Single(shown)}");
        Assert.Empty(output.ToString());
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }
}
