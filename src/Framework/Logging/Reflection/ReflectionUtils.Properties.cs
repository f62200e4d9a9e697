/*
 * Reads, sets and inspects members by name at run time. Lookups along a dotted path split it with
 * Steps; FindProperty and GetPropertyType then follow the declared types, while Walk follows the
 * actual values. HasProperty can thus deny a member that GetPropertyValue finds, when only the
 * derived type of a value on the way has it. Setting takes a single name and works on the object
 * itself.
 */
using System.Reflection;

namespace Marnook.Logging;

// Except when setting, a property name may be a path of public members such as "Owner.Name".
public static partial class ReflectionUtils
{
    /// <summary>
    /// Non-public members are included so that setting one reports that it is not public, rather
    /// than that it is missing.
    /// </summary>
    private const BindingFlags AnyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static bool HasProperty(Type type, string propertyName) => FindProperty(type, propertyName) is not null;

    /// <summary>
    /// GetSetMethod without an argument returns a public setter only, so a property with a private
    /// setter is not writable. For a path, the last step decides.
    /// </summary>
    public static bool HasWritableProperty(Type type, string propertyName) =>
        FindProperty(type, propertyName)?.GetSetMethod() is not null;

    /// <summary>The type at the end of a path, whose steps may be fields too.</summary>
    public static Type GetPropertyType(Type type, string propertyName) =>
        Steps(type, propertyName)
            .Aggregate(
                type,
                (owner, step) =>
                    owner.GetProperty(step)?.PropertyType
                    ?? owner.GetField(step)?.FieldType
                    ?? throw new MissingMemberException($"Invalid property name: {propertyName} for type {type.Name}")
            );

    /// <summary>The value at the end of a path, or null when there is one on the way.</summary>
    public static object? GetPropertyValue(object obj, string propertyName)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return Walk(obj.GetType(), obj, propertyName);
    }

    /// <summary>
    /// The first step must be a static property, as there is no object to read it from; later steps
    /// read from the value found.
    /// </summary>
    public static object? GetStaticPropertyValue(Type type, string propertyName) => Walk(type, null, propertyName);

    public static string[] GetPropertyNames(object obj) => [.. obj.GetType().GetProperties().Select(item => item.Name)];

    /// <summary>The attributes of a public property, inherited ones included.</summary>
    public static Attribute[] GetPropertyAttributes(object obj, string propertyName) =>
        Attribute.GetCustomAttributes(
            obj.GetType().GetProperty(propertyName) ?? throw NotFound("get", propertyName, obj.GetType()),
            inherit: true
        );

    /// <summary>Sets a public property or, when there is none of that name, a public field.</summary>
    public static void SetPropertyValue(object obj, string propertyName, object? value)
    {
        var type = obj.GetType();
        if (type.GetProperty(propertyName, AnyAccess) is { } property)
            Set("Property", property.PropertyType, property.GetSetMethod() is not null, property.SetValue);
        else if (type.GetField(propertyName, AnyAccess) is { } field)
            Set("Field", field.FieldType, field.IsPublic, field.SetValue);
        else
            throw NotFound("set", propertyName, type);

        void Set(string kind, Type memberType, bool isPublic, Action<object, object?> assign)
        {
            // Both errors below begin with this text, for example: Failed to set property
            // Shoe.Size (Int32) to big (String). A null value leaves its place and the last
            // brackets empty.
            var failure =
                $"Failed to set {kind.ToLowerInvariant()} {type.Name}.{propertyName} ({memberType.Name}) "
                + $"to {value} ({value?.GetType().Name})";
            if (!isPublic)
                throw new MemberAccessException($"{failure} {kind} is not marked as public");
            // A value of the wrong type and an exception from the setter both surface as an
            // InvalidOperationException with the cause inside.
            try
            {
                assign(obj, value);
            }
            catch (Exception cause)
            {
                throw new InvalidOperationException(failure, cause);
            }
        }
    }

    private static string[] Steps(Type type, string propertyName)
    {
        ArgumentNullException.ThrowIfNull(type);
        RequireName(propertyName, "Bad property name.", nameof(propertyName));
        return propertyName.Split('.');
    }

    private static PropertyInfo? FindProperty(Type type, string propertyName)
    {
        var steps = Steps(type, propertyName);
        // A step that is not found gives null, which the remaining steps carry to the end. Fields
        // are not followed here.
        return steps[1..].Aggregate(type.GetProperty(steps[0]), (found, step) => found?.PropertyType.GetProperty(step));
    }

    private static object? Walk(Type type, object? value, string propertyName)
    {
        foreach (var step in Steps(type, propertyName))
        {
            // The current value's own type is used, so members of a derived class are found; the
            // given type serves when there is no value yet, at the start of a static path.
            var property = (value?.GetType() ?? type).GetProperty(step) ?? throw NotFound("get", propertyName, type);
            value = property.GetValue(value);
            // Without this stop, the next step would be looked up on the starting type again.
            if (value is null)
                break;
        }
        return value;
    }

    private static MissingMemberException NotFound(string verb, string propertyName, Type type) =>
        new($"Failed to {verb} property, Property {propertyName} not found for object {type.Name}");
}
