/*
 * Puts the reflection helpers behind an object that can be passed in, as LoggingManager does when
 * it creates the StructuredLogger.
 */
namespace Marnook.Logging;

/// <summary>Run-time questions about types and objects; <see cref="ReflectionUtils"/> says what each one means.</summary>
public interface IReflection
{
    bool HasProperty(Type type, string propertyName);
    T? GetPropertyValue<T>(object obj, string propertyName);
    void SetPropertyValue<T>(object obj, string propertyName, T value);
    string[] GetPropertyNames(object obj);
    /// <summary>
    /// Reflection throws when the object has no such public property, rather than answering false.
    /// </summary>
    bool PropertyHasAttribute(object obj, string propertyName, Type attributeType);
    Type GetPropertyType(Type type, string propertyName);
    T? GetPropertyAttribute<T>(object obj, string propertyName);
    T? GetClassAttribute<T>(Type type);
    Type GetObjectType(object obj);
    Type[] GetTypesThatImplement<T>();
    string[] GetTypeNamesThatImplement<T>();
    object? InvokeMethod(object obj, string methodName, object?[] args);
    /// <summary>
    /// The converter gets each argument with the type of its parameter, and returns what is passed
    /// to the method.
    /// </summary>
    object? InvokeMethod(object obj, string methodName, object?[] args, Func<object?, Type, object?> converter);
    Type[] FindTypesMarkedByAttributes(Type[] attributeTypes);
    T[] GetAttributes<T>(Type type);
    bool HasAttribute<T>(Type type);
}
