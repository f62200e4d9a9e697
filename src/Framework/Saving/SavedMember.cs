using System.Reflection;

/// <summary>A field or property of a saveable that is kept.</summary>
internal sealed record SavedMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    /// <summary>The marked non-public fields, then the marked public properties, each as declared.</summary>
    public static IEnumerable<SavedMember> Of(SaveableBehaviour saveable)
    {
        var type = saveable.GetType();
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(IsMarked)
            .Select(field => new SavedMember(field.Name, field.FieldType, field.GetValue, field.SetValue));
        var properties = type.GetProperties()
            .Where(IsMarked)
            .Select(item => new SavedMember(item.Name, item.PropertyType, item.GetValue, item.SetValue));
        return fields.Concat(properties);
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(SavePropertyAttribute));
}
