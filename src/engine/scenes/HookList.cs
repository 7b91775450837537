/*
 * Calls one per-frame hook on the components that override it. Offer lists a component, and Run
 * drops it at the first pass that finds it stopped. Its bit in Listings stays set until then, so
 * stopping and running again between passes does not list it twice.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvane.Engine;

/// <summary>The running components that override one per-frame hook; the others cost a frame nothing.</summary>
sealed class HookList(Hook hook)
{
    static readonly ConcurrentDictionary<(Type, Hook), bool> overrides = new();

    readonly List<Component> components = [];
    readonly int bit = 1 << (int)hook;

    public void Offer(Component component)
    {
        if ((component.Listings & bit) != 0 || !overrides.GetOrAdd((component.GetType(), hook), IsOverridden))
            return;
        component.Listings |= bit;
        components.Add(component);
    }

    public void Run()
    {
        // Running entries slide down over stopped ones: with B of A, B, C stopped, C moves to
        // index 1 and one entry is cut. Components offered meanwhile lie past count and wait for
        // the next pass.
        int count = components.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.Listings &= ~bit;
                continue;
            }
            components[kept++] = component;
            if (component.IsStarted)
                Call(component);
        }
        components.RemoveRange(kept, count - kept);
    }

    /// <summary>
    /// Finds the method by the enum name, Frame giving OnFrame, so the two names must stay in step.
    /// </summary>
    static bool IsOverridden((Type Type, Hook Hook) key) =>
        key.Type.GetMethod($"On{key.Hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component);

    void Call(Component component)
    {
        try
        {
            if (hook == Hook.Frame)
                component.OnFrame();
            else if (hook == Hook.LateFrame)
                component.OnLateFrame();
            else
                component.OnFixedStep();
        }
        catch (Exception error)
        {
            Runtime.Report(error);
        }
    }
}
