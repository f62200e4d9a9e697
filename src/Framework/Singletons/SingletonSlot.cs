/// <summary>Holds the one live component of a type, for the singleton bases.</summary>
internal static class SingletonSlot<T>
    where T : Component
{
    private static T? instance;

    public static T? Occupant => instance.OrNull();

    public static T Required =>
        Occupant ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    /// <summary>Gives the slot to a component, or destroys that component's object when the slot is taken.</summary>
    public static bool Claim(T component)
    {
        if (Occupant is not null)
        {
            component.Object.DestroyNow();
            return false;
        }
        instance = component;
        return true;
    }
}
