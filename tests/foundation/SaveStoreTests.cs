/*
 * Checks when SaveManager writes, what it writes, and how it copes with bad files and failing
 * disks. Purse is a saveable manager placed in the scene, while Note is a small saveable whose
 * state comes from a delegate. Tests change Coins, drive the clock or force a save, then read
 * files through Stored or the list of replaced files on FailingDisk. Access to the static
 * instances goes through Running, which first makes this test's runtime current.
 */
using Zorvane.Foundation;

namespace Zorvane.Tests.Foundation;

public sealed class SaveStoreTests : IDisposable
{
    sealed class Purse : SaveableManager<Purse>
    {
        public int Coins;

        public override string SaveId => "purse";

        public override Dictionary<string, object> Save() => new() { ["coins"] = Coins };

        protected override void OnInitialize() => InitSave();

        protected override void LoadSaveData(bool exists, JsonData node)
        {
            // A purse without a file starts at 100 coins. Throwing on a negative count is how a
            // well-formed file such as {"coins":-4} comes to be treated as damaged.
            Coins = exists ? node["coins"].AsInt : 100;
            ArgumentOutOfRangeException.ThrowIfNegative(Coins);
        }
    }

    /// <summary>
    /// State may return null, which stands for having nothing to write, or throw to imitate a
    /// broken saveable.
    /// </summary>
    sealed record Note(string SaveId, Func<Dictionary<string, object>?> State) : ISaveable
    {
        public Dictionary<string, object>? Save() => State();
    }

    readonly FailingDisk disk = new();

    /// <summary>
    /// The store is listed ahead of the purse, whose OnInitialize calls InitSave.
    /// </summary>
    HeadlessGame Game => field ??= new(new()
    {
        Install = () => Services.Add<Disk>(disk),
        Scenes = [new("Main", () => new SceneObject("Store").Add<SaveManager>(), () => new SceneObject("Purse").Add<Purse>())],
    });

    SaveManager Store => Running(() => SaveManager.Instance);

    int Coins { get => Running(() => Purse.Instance.Coins); set => Running(() => Purse.Instance.Coins = value); }

    public void Dispose() => Game.Dispose();

    [Fact]
    public void WritesOnTheTimerOnPauseAndAtTheEnd()
    {
        Coins = 1;
        // Nothing may be written after 9.5 seconds, but the file must be there after 10.5, so the
        // timer has to fire between the two.
        Game.Wait(9.5);
        Assert.Empty(disk.Replaced);
        Game.Wait(1);
        Assert.Equal("""{"coins":1}""", Stored("purse"));

        Coins = 2;
        // Pausing writes the 2. The 3 is set during the pause, and resuming must not write it, so
        // the file still reads 2.
        Game.Runtime.SetPaused(true);
        Coins = 3;
        Game.Runtime.SetPaused(false);
        Assert.Equal("""{"coins":2}""", Stored("purse"));

        // Destroying the store writes what is pending. Besides the file for each id there is a
        // combined "save" file, whose map is wrapped in one more pair of quotes, so it is compared
        // as text.
        Store.Object.DestroyNow();
        Assert.Equal("\"{\"purse\":{\"coins\":3}}\"", Stored("save"));
        Game.Restart();
        Assert.Equal(3, Coins);
    }

    [Fact]
    public void WritesNothingWhileTheGateIsShut()
    {
        Running(() => SaveManager.MayWrite = () => false);
        Store.ForceSaveNow();
        Game.Quit();
        Assert.Empty(Directory.GetFiles(Game.DataFolder));
    }

    [Fact]
    public void SkipsWhatHasNotChangedOrGivesNoMap()
    {
        Plant("later", """{"kept":true}""");
        Store.Register(new Note("later", () => null));
        Store.Register(new Note("still", () => new() { ["n"] = 1 }));
        Store.ForceSaveNow();
        // Forgets the first round of writes, so that the list shows only what the next two saves
        // replace. The first of them changes nothing, and the second follows a move from 100 to
        // 101 coins, which touches the purse and the combined file but not "still".
        disk.Replaced.Clear();

        Store.ForceSaveNow();
        Coins++;
        Store.ForceSaveNow();

        Assert.Equal(["purse", "save"], disk.Replaced);
        // A null map leaves the existing file alone instead of emptying it.
        Assert.Equal("""{"kept":true}""", Stored("later"));
    }

    [Fact]
    public void OneFailingSaveableDoesNotStopTheOthers()
    {
        Store.Register(new Note("broken", () => throw new InvalidOperationException()));
        Store.Register(new Note("last", () => new() { ["on"] = true, ["list"] = new[] { 'a', 'b' } }));

        Store.ForceSaveNow();

        // "broken" is registered before "last", so this order shows that the loop went on after
        // the exception and still wrote the combined file.
        Assert.Equal(["purse", "last", "save"], disk.Replaced);
        Assert.Equal("""{"on":true,"list":["a","b"]}""", Stored("last"));
        Assert.Contains(new(LogLevel.Error, "An exception occured while saving 1"), Game.Log);
    }

    [Fact]
    public void NoValueCanCorruptAFile()
    {
        const string Awkward = "say \"hi\"\n\\\0";
        // The awkward text serves as key and as value, to test escaping in both places. Null comes
        // back as empty text, numbers as plain text, and the enum by its name.
        object?[] values = [Awkward, null, 0.5f, float.NaN, DayOfWeek.Monday];
        var note = new Note("note", () => new() { [Awkward] = values });
        Store.Register(note);
        Store.ForceSaveNow();

        Assert.Equal([Awkward, "", "0.5", "NaN", "Monday"], Store.LoadSave(note)![Awkward].Children.Select(item => item.AsText));
    }

    [Theory]
    [InlineData(nameof(Disk.Create))]
    [InlineData(nameof(Disk.Write))]
    [InlineData(nameof(Disk.Flush))]
    [InlineData(nameof(Disk.Rename))]
    public void AFailedWriteLeavesTheOldFileWholeAndIsTriedAgain(string step)
    {
        // Puts a good file with 100 coins on disk first, so that there is something for the failed
        // write to spare.
        Store.ForceSaveNow();
        (Coins, disk.FailingStep) = (7, step);
        Store.ForceSaveNow();
        Assert.Equal("""{"coins":100}""", Stored("purse"));

        disk.FailingStep = null;
        // Coins has not changed since the failed attempt. The 7 gets written only if the store did
        // not count that attempt as saved.
        Store.ForceSaveNow();
        Assert.Equal("""{"coins":7}""", Stored("purse"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"coins":4""")]
    [InlineData("[4]")]
    [InlineData("""{"coins":-4}""")]
    public void ADamagedFileIsSetAsideAndTheGameStartsWithDefaults(string json)
    {
        // Planting asks for the data folder and so starts the game first. The kill and the new
        // start are needed to make the purse load the planted text.
        Plant("purse", json);
        Game.Kill();
        Game.StartAgain();

        Assert.Equal(100, Coins);
        Assert.Equal(json, Stored("purse.damaged"));
    }

    [Fact]
    public void AnUnreadableFileStopsTheStartAndNothingIsWritten()
    {
        Plant("purse", """{"coins":900}""");
        disk.FailingStep = nameof(Disk.Read);
        Game.Kill();
        Game.StartAgain();

        Assert.Contains(Path.Combine(Game.DataFolder, "purse"), Game.Runtime.Failure);
        // The disk still holds 900 coins that could not be read. Neither a forced save nor
        // quitting may replace them.
        Store.ForceSaveNow();
        Assert.False(Running(() => Store.IsOnDisk(Purse.Instance)));
        Game.Quit();
        Assert.Empty(disk.Replaced);
    }

    /// <summary>
    /// Static instances belong to the current runtime, so it is switched before the delegate reads
    /// them.
    /// </summary>
    T Running<T>(Func<T> read)
    {
        Game.Runtime.MakeCurrent();
        return read();
    }

    void Plant(string id, string json) => File.WriteAllBytes(Path.Combine(Game.DataFolder, id), SaveCodec.Pack(json));

    string Stored(string id) => SaveCodec.Unpack(File.ReadAllBytes(Path.Combine(Game.DataFolder, id)));
}
