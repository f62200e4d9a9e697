/*
 * Forwards questions to the static ReflectionUtils and shapes the answers, by casting a value,
 * picking the first attribute or reducing types to their names. It holds no state, so one instance
 * can serve many callers.
 */
namespace Marnook.Logging;

/// <summary>The <see cref="IReflection"/> over the program's real types.</summary>
public sealed class Reflection : IReflection
{
    public bool HasProperty(Type type, string propertyName) => ReflectionUtils.HasProperty(type, propertyName);

    /// <summary>
    /// The cast does not convert: a boxed int read as long throws, and so does a null read as a
    /// non-nullable value type.
    /// </summary>
    public T? GetPropertyValue<T>(object obj, string propertyName) =>
        (T?)ReflectionUtils.GetPropertyValue(obj, propertyName);

    public void SetPropertyValue<T>(object obj, string propertyName, T value) =>
        ReflectionUtils.SetPropertyValue(obj, propertyName, value);

    public string[] GetPropertyNames(object obj) => ReflectionUtils.GetPropertyNames(obj);

    /// <summary>
    /// An attribute derived from attributeType counts too. A missing property throws instead of
    /// giving false.
    /// </summary>
    public bool PropertyHasAttribute(object obj, string propertyName, Type attributeType) =>
        ReflectionUtils.GetPropertyAttributes(obj, propertyName).Any(attributeType.IsInstanceOfType);

    public Type GetPropertyType(Type type, string propertyName) => ReflectionUtils.GetPropertyType(type, propertyName);

    public T? GetPropertyAttribute<T>(object obj, string propertyName) =>
        ReflectionUtils.GetPropertyAttributes(obj, propertyName).OfType<T>().FirstOrDefault();

    public T? GetClassAttribute<T>(Type type) => GetAttributes<T>(type).FirstOrDefault();

    public Type GetObjectType(object obj) => obj.GetType();

    public Type[] GetTypesThatImplement<T>() => ReflectionUtils.GetTypesThatImplement<T>();

    /// <summary>
    /// The names come without their namespaces, so two types can give the same one.
    /// </summary>
    public string[] GetTypeNamesThatImplement<T>() => [.. GetTypesThatImplement<T>().Select(type => type.Name)];

    /// <summary>
    /// The converter hands the arguments on unchanged, so the method is picked by name and argument
    /// count, not by types, and failures arrive wrapped in an InvalidOperationException.
    /// </summary>
    public object? InvokeMethod(object obj, string methodName, object?[] args) =>
        InvokeMethod(obj, methodName, args, (argument, _) => argument);

    public object? InvokeMethod(
        object obj,
        string methodName,
        object?[] args,
        Func<object?, Type, object?> converter
    ) => ReflectionUtils.InvokeMethod(obj, methodName, args, converter);

    public Type[] FindTypesMarkedByAttributes(Type[] attributeTypes) =>
        ReflectionUtils.FindTypesMarkedByAttributes(attributeTypes);

    public T[] GetAttributes<T>(Type type) => ReflectionUtils.GetAttributes<T>(type);

    public bool HasAttribute<T>(Type type) => GetAttributes<T>(type).Length > 0;
}
