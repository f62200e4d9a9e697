using System.Reflection;

namespace Marnook.Logging;

/// <summary>Finds the program's own types by their marks, and members by their names.</summary>
public static partial class ReflectionUtils
{
    /// <summary>The types that themselves carry one of the markers, or a marker derived from one.</summary>
    public static Type[] FindTypesMarkedByAttributes(Type[] attributeTypes)
    {
        ArgumentNullException.ThrowIfNull(attributeTypes);
        if (attributeTypes.Length == 0)
            throw new ArgumentException("Empty array.", nameof(attributeTypes));
        return [.. Registry().Where(type => IsMarked(type, attributeTypes))];
    }

    public static Type[] GetTypesThatImplement<T>() =>
        [.. Registry().Where(type => !type.IsInterface && ClassImplements(type, typeof(T)))];

    public static bool ClassImplements(Type classType, Type interfaceType)
    {
        ArgumentNullException.ThrowIfNull(classType);
        ArgumentNullException.ThrowIfNull(interfaceType);
        return classType.GetInterfaces().Contains(interfaceType);
    }

    /// <summary>The type's own attributes of a kind; inherited ones do not count.</summary>
    public static T[] GetAttributes<T>(Type type) => [.. type.GetCustomAttributes(inherit: false).OfType<T>()];

    // The program's own modules are this one and those built on it, which leaves out the engine and all libraries.
    private static IEnumerable<Type> Registry() =>
        AppDomain.CurrentDomain.GetAssemblies().Where(IsOurs).SelectMany(TypesOf);

    private static bool IsOurs(Assembly assembly)
    {
        var framework = typeof(ReflectionUtils).Assembly;
        return assembly == framework
            || Array.Exists(assembly.GetReferencedAssemblies(), name => name.FullName == framework.FullName);
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException)
        {
            return [];
        }
    }

    private static bool IsMarked(Type type, Type[] markers)
    {
        try
        {
            return Array.Exists(markers, marker => type.IsDefined(marker, inherit: false));
        }
        catch (Exception exception) when (exception is TypeLoadException or IOException)
        {
            return false;
        }
    }

    private static void RequireName(string? name, string complaint, string parameter)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException(complaint, parameter);
    }
}
