/*
 * Checks how the singleton bases find, create, keep and discard their instance. The small nested
 * classes each stand for one kind: made on demand, made from a template, set up once, or only ever
 * placed by hand. Tests put copies into a scene with Place or read Instance, then compare
 * identity, the set-up counters and the log.
 */
using Zorvane.Foundation;

namespace Zorvane.Tests.Foundation;

public sealed class SingletonTests
{
    sealed class Plain : Singleton<Plain>;

    [SingletonAsset("Templates/Passing")]
    sealed class Passing : Singleton<Passing>;

    sealed class Counted : SceneSingleton<Counted>
    {
        /// <summary>
        /// Counts the calls of Initialize, so that a second set-up of the same copy shows.
        /// </summary>
        public int SetUps;

        protected override void Initialize() => SetUps++;
    }

    [SingletonAsset("")]
    sealed class Nameless : SceneSingleton<Nameless>;

    sealed class Placed : SingletonComponent<Placed>
    {
        public bool WasInitialized;

        protected override void OnInitialize() => WasInitialized = true;
    }

    sealed class EarlyReader : Component
    {
        public override int Priority => -1;

        protected override void OnCreate() => _ = Counted.Instance;
    }

    [Fact]
    public void ManagersMadeOnDemandSurviveASceneLoadUnlessTheirAssetSaysOtherwise()
    {
        using var game = new HeadlessGame(new() { Scenes = [new("First"), new("Second")] });
        // With no template registered yet, the lookup fails and names the missing path. The
        // template added next is a bare object, so the lookup itself has to supply the Passing
        // component.
        Assert.Contains("Templates/Passing", Assert.Throws<InvalidOperationException>(() => Passing.Instance).Message);
        Resources.RegisterTemplate("Templates/Passing", () => new("Bare"));
        var (plain, counted, passing) = (Plain.Instance, Counted.Instance, Passing.Instance);

        Scenes.Load(1);

        Assert.Equal((plain, counted, 1), (Plain.Instance, Counted.Instance, counted.SetUps));
        // The scene load takes Passing with it, unlike the two managers above, and the next lookup
        // makes a new one.
        Assert.True(Passing.Destroyed);
        Assert.NotSame(passing, Passing.Instance);
        Assert.Null(Nameless.Instance);
    }

    [Fact]
    public void SurplusCopiesGoAndLeaveTheFirstRegistered()
    {
        // Three Plain and two Counted copies come with the scene, and one more Plain arrives
        // afterwards.
        using var game = new HeadlessGame(new() { Scenes = [new("First", () => Place<Plain>(3), () => Place<Counted>(2))] });
        var first = SceneObject.FindFirst<Plain>();
        Place<Plain>(1);
        game.Step();

        Assert.True(Plain.Instantiated);
        Assert.Same(first, Assert.Single(SceneObject.FindAll<Plain>()));
        Assert.Same(Counted.Instance, Assert.Single(SceneObject.FindAll<Counted>()));
        // Several surplus copies were removed, yet a single message is expected in the whole log.
        Assert.StartsWith("There is more than one instance of Singleton", Assert.Single(game.Log).Message);
    }

    [Fact]
    public void ACopyThatIsLookedUpBeforeItStartsIsKeptAndSetUp()
    {
        // EarlyReader asks for the instance from its own OnCreate. That lookup has to return the
        // placed copy, recognised by its name "Copy 0", and the copy's own start must not set it
        // up again.
        using var game = new HeadlessGame(new() { Scenes = [new("One", () => Place<Counted>(1), () => Place<EarlyReader>(1))] });
        game.Step();
        Assert.Equal(("Copy 0", 1), (Counted.Instance.Object.Name, Counted.Instance.SetUps));
    }

    [Fact]
    public void APlacedManagerIsNeverMadeOrDestroyedAndInitializesOnce()
    {
        using var game = new HeadlessGame();
        Assert.Null(Placed.Instance);
        Place<Placed>(2);
        var copies = SceneObject.FindAll<Placed>();
        Assert.Same(copies[0], Placed.Instance);

        // The surviving copy takes over as Instance. It has not run OnInitialize by then, as the
        // false in the list below shows.
        copies[0].Object.DestroyNow();

        Assert.Same(copies[1], Placed.Instance);
        Assert.Equal([true, false], copies.Select(copy => copy.WasInitialized));
        Assert.Equal(2, game.Log.Count(entry => entry.Message.StartsWith("[SingletonComponent]")));
    }

    static void Place<T>(int count) where T : Component, new()
    {
        for (int i = 0; i < count; i++)
            new SceneObject($"Copy {i}").Add<T>();
    }
}
