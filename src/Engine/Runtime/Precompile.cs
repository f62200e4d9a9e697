using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Compiles methods on another core before their first call. What the build cannot compile ahead, such as loops
/// marked for full optimisation or vectors as wide as this processor's, is otherwise compiled in the frame that first
/// runs it, which for painting is the frame of the first dab.
/// </summary>
public static class Precompile
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>Starts compiling the methods of the types in a namespace of an assembly, and of the types in them.</summary>
    public static Task Namespace(Assembly assembly, string name) =>
        Task.Run(() =>
        {
            foreach (var type in assembly.GetTypes())
            {
                if (type.Namespace != name || type.ContainsGenericParameters)
                    continue;
                foreach (var method in type.GetMethods(Declared).Where(HasOwnBody))
                    Compile(method);
                foreach (var constructor in type.GetConstructors(Declared))
                    Compile(constructor);
            }
        });

    private static bool HasOwnBody(MethodInfo method) => !method.IsAbstract && !method.ContainsGenericParameters;

    private static void Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (ArgumentException)
        {
            // One that cannot be compiled on its own is compiled at its first call, as it would have been.
        }
    }
}
