using System.Reflection;

namespace Marnook.Utils;

/// <summary>Attributes and flags of enumeration members.</summary>
public static class EnumExtensions
{
    public static T? GetAttribute<T>(this Enum value)
        where T : Attribute => value.GetType().GetField(value.ToString())?.GetCustomAttribute<T>();

    /// <summary>Like <see cref="Enum.HasFlag"/>, but the flag must be a named member and the variable may be absent.</summary>
    public static bool HasFlag(Enum? variable, Enum value)
    {
        if (variable is null)
            return false;
        ArgumentNullException.ThrowIfNull(value);
        if (value.GetType() != variable.GetType() || !Enum.IsDefined(variable.GetType(), value))
        {
            throw new ArgumentException(
                $"Enumeration type mismatch.  The flag is of type '{value.GetType()}', was expecting '{variable.GetType()}'."
            );
        }
        return variable.HasFlag(value);
    }
}
