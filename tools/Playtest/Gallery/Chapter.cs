namespace Playtest.Gallery;

/// <summary>
/// One area's pictures. Every subclass is part of the gallery and gets a process of its own, with a started engine,
/// the assets registered and an empty world.
/// </summary>
public abstract class Chapter
{
    /// <summary>Its class's name without "Chapter", which its pictures' names start with.</summary>
    public string Name => GetType().Name.Replace(nameof(Chapter), "");

    /// <summary>One of every chapter there is.</summary>
    public static IEnumerable<Chapter> All() =>
        from type in typeof(Chapter).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract
        orderby type.Name
        select (Chapter)Activator.CreateInstance(type)!;

    /// <summary>Sets up and takes its pictures.</summary>
    public abstract void Shoot(Studio studio);
}
