/*
 * Finds and calls public methods by name at run time. One InvokeMethod picks the overload by the
 * arguments' types and lets errors through; the other picks it by their number, converts each
 * argument and wraps errors. Both end in Call.
 */
using System.Reflection;

namespace Marnook.Logging;

public static partial class ReflectionUtils
{
    public static bool HasMethod(Type type, string functionName)
    {
        ArgumentNullException.ThrowIfNull(type);
        RequireName(functionName, "Bad function name.", nameof(functionName));
        return Array.Exists(type.GetMethods(), method => method.Name == functionName);
    }

    /// <summary>Calls the public method whose parameters have exactly the arguments' types. Its errors pass through.</summary>
    public static object? InvokeMethod(object obj, string methodName, params object[] args)
    {
        ArgumentNullException.ThrowIfNull(obj);
        RequireName(methodName, "Bad method name.", nameof(methodName));
        const BindingFlags Exact =
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.ExactBinding;
        // The arguments' run-time types are compared, so an int does not match a long parameter,
        // nor a string an object one. A null argument has no type, and GetTypeArray throws on it.
        var method =
            obj.GetType().GetMethod(methodName, Exact, Type.GetTypeArray(args))
            ?? throw new MissingMethodException($"Invalid method: {methodName} method does not exist.");
        return Call(method, obj, args);
    }

    /// <summary>Calls the one public method with as many parameters as there are arguments, converting each.</summary>
    public static object? InvokeMethod(
        object obj,
        string methodName,
        object?[] args,
        Func<object?, Type, object?> converter
    )
    {
        try
        {
            var method = FindMethod(obj.GetType(), methodName, args.Length);
            // Select is lazy: the converter runs when the array is built in the next line, still
            // inside the try.
            var converted = method.GetParameters().Select((item, i) => converter(args[i], item.ParameterType));
            return Call(method, obj, [.. converted]);
        }
        catch (Exception failure)
        {
            // A missing or ambiguous method, a failed conversion and the method's own exception
            // all end here, with the cause kept inside.
            throw new InvalidOperationException(
                $"Invocation of method {methodName} failed, {failure.Message}",
                failure
            );
        }
    }

    /// <summary>
    /// Two overloads with the same number of parameters are an error, since a count cannot choose
    /// between them.
    /// </summary>
    private static MethodInfo FindMethod(Type type, string name, int count) =>
        Array.FindAll(type.GetMethods(), method => method.Name == name && method.GetParameters().Length == count) switch
        {
            [var only] => only,
            [] => throw new MissingMethodException(
                $"Failed to find method {name} with {count} arguments on type {type.Name}"
            ),
            _ => throw new AmbiguousMatchException($"Found multiple methods with name {name} and {count} arguments."),
        };

    /// <summary>
    /// DoNotWrapExceptions lets the method's exception out as it was thrown, without a
    /// TargetInvocationException around it, so the converting InvokeMethod can quote its message.
    /// </summary>
    private static object? Call(MethodInfo method, object obj, object?[] args) =>
        method.Invoke(obj, BindingFlags.DoNotWrapExceptions, null, args, null);
}
