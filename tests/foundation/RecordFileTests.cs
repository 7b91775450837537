/*
 * Checks how a PersistentDataHelper record is stored, read back, and handled when its file is
 * damaged or the disk fails. Score is the sample record, and the tests look at what it leaves in
 * the game's data folder. The shared FailingDisk is installed as the Disk service, so a test
 * breaks one disk step by putting its name in FailingStep. Game is built on first use, and reading
 * ScoreFile is enough to build it.
 */
using System.Text;
using Zorvane.Foundation;

namespace Zorvane.Tests.Foundation;

public sealed class RecordFileTests : IDisposable
{
    sealed class Score : PersistentDataHelper<Score>
    {
        public int best = 5;
        public UDictionary<string, int> byWord = [];
    }

    readonly FailingDisk disk = new();

    HeadlessGame Game => field ??= new(new() { Install = () => Services.Add<Disk>(disk) });

    string ScoreFile => Path.Combine(Game.DataFolder, "score.dat");

    /// <summary>
    /// The cases fail at different depths: packed bytes cut short, a sound pack around unfinished
    /// JSON, a repeated dictionary key, and a readable record that only the owner's own check
    /// refuses.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles =>
    [
        Array.Empty<byte>(),
        new byte[64],
        SaveCodec.Pack("""{"best":99}""")[..^3],
        SaveCodec.Pack("""{"best":9"""),
        SaveCodec.Pack("""{"byWord":{"keys":["A","A"],"values":[1,2]}}"""),
        SaveCodec.Pack("""{"best":-1}"""),
    ];

    public void Dispose() => Game.Dispose();

    [Fact]
    public void ARecordIsKeptAsScrambledBase64AndComesBackAfterARestart()
    {
        Assert.False(File.Exists(ScoreFile));
        var score = Score.LoadOrDefault("score");
        score.byWord["ŽÁBA"] = 4;
        score.Save();
        Game.Restart();

        // Decode takes off the outer layer and leaves base64 text, which holds the JSON. The
        // comparison with the raw file further down proves that the outer layer really changes the
        // bytes.
        byte[] base64 = Score.Decode(File.ReadAllBytes(ScoreFile));
        Assert.Equal(
            """{"best":5,"byWord":{"keys":["ŽÁBA"],"values":[4]}}""",
            Encoding.UTF8.GetString(Convert.FromBase64String(Encoding.UTF8.GetString(base64))));
        Assert.NotEqual(base64, File.ReadAllBytes(ScoreFile));
        Assert.Equal(4, Score.LoadOrDefault("score").byWord["ŽÁBA"]);
    }

    [Theory]
    [InlineData(nameof(Disk.Create))]
    [InlineData(nameof(Disk.Write))]
    [InlineData(nameof(Disk.Flush))]
    [InlineData(nameof(Disk.Rename))]
    public void AFailedSaveIsSilentAndLeavesTheOldFileWhole(string step)
    {
        File.WriteAllBytes(ScoreFile, SaveCodec.Pack("""{"best":7}"""));
        // Set only after the load, so that the failure hits the save alone.
        var score = Score.LoadOrDefault("score");
        (score.best, disk.FailingStep) = (8, step);

        score.Save();

        Assert.Equal(7, Score.Load("score")!.best);
        // A leftover temporary file would show up here as a second entry.
        Assert.Equal([ScoreFile], Directory.GetFiles(Game.DataFolder));
        Assert.Empty(Game.Log);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsSetAsideAndTheOwnerGoesOnWithDefaults(byte[] content)
    {
        File.WriteAllBytes(ScoreFile, content);

        // The check turns down a stored best of -1, which parses without trouble. The save that
        // follows must write the defaults to the old path without touching the copy set aside.
        var score = Score.LoadOrDefault("score", stored => stored.best >= 0);
        score.Save();

        Assert.Equal(5, Score.Load("score")!.best);
        Assert.Equal(content, File.ReadAllBytes(ScoreFile + ".damaged"));
        Assert.Contains(ScoreFile, Assert.Single(Game.Log).Message);
    }

    [Fact]
    public void ThePlainLoadRaisesOverDamageAndGivesNoneForAnEmptyFile()
    {
        File.WriteAllText(ScoreFile, "not a record");
        Assert.Throws<FormatException>(() => Score.Load("score"));
        File.WriteAllText(ScoreFile, "");
        Assert.Null(Score.Load("score"));
    }

    [Fact]
    public void AnUnreadableFileIsNeverReplacedEvenByAnOwnerThatGoesOn()
    {
        File.WriteAllBytes(ScoreFile, SaveCodec.Pack("""{"best":7}"""));
        disk.FailingStep = nameof(Disk.Read);

        // A failed read says nothing about the content, so the load stops with an error instead of
        // falling back to defaults. A fresh record pointed at the same path must not overwrite the
        // 7 either.
        Assert.Contains(ScoreFile, Assert.Throws<StartFailedException>(() => Score.LoadOrDefault("score")).Message);
        var defaults = new Score();
        defaults.SetFilePath(ScoreFile);
        defaults.Save();

        Assert.False(defaults.TrySave());
        Assert.Empty(disk.Replaced);
    }
}
