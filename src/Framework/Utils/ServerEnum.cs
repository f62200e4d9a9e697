namespace Marnook.Utils;

/// <summary>Gives an enumeration member the value that a server knows it by.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ServerEnum(int serverVal) : Attribute
{
    public int ServerVal => serverVal;
}

/// <summary>Converts enumerations whose members all carry a <see cref="ServerEnum"/>.</summary>
public static class ServerEnumExtensions
{
    public static int ToServer(this Enum value) => value.GetAttribute<ServerEnum>()!.ServerVal;

    /// <summary>The member that a server means, or the first one when there is no such member.</summary>
    public static T FromServer<T>(int val)
        where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        return members.FirstOrDefault(member => member.ToServer() == val, members[0]);
    }
}
