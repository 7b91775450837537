using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>Compiles code before its first call, which would otherwise hold up the frame that first shows a screen.</summary>
public static class Precompiler
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Takes a second or two, so run it in the background. None of the code is run.</summary>
    public static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(HasOwnCode))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method is not { IsAbstract: false, ContainsGenericParameters: false })
                    continue;
                // The runtime gives a method its entry point only when something first refers to it, and until then
                // takes a request to compile it for one that needs nothing done.
                _ = method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    static bool HasOwnCode(Type type) => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate));
}
