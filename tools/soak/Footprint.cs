namespace Zorvane.Tools.Soak;

/// <summary>The scene objects of the game, active or not, and the megabytes of the heap and of the whole process.</summary>
readonly record struct Footprint(int Objects, double Heap, double Process)
{
    const double Megabyte = 1 << 20;

    public static Footprint Take()
    {
        GC.Collect();
        return new(
            SceneObject.Roots.Sum(root => root.SelfAndBelow().Count()),
            GC.GetTotalMemory(forceFullCollection: false) / Megabyte, Environment.WorkingSet / Megabyte);
    }

    public static Footprint Peak(Footprint[] all) =>
        new(all.Max(each => each.Objects), all.Max(each => each.Heap), all.Max(each => each.Process));
}
