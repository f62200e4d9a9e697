namespace Engine;

/// <summary>Shipped things by name. The scene says how each is made; each is made once, when first asked for.</summary>
public static class Assets
{
    private static readonly Dictionary<(Type, string), Lazy<object>> Known = [];

    /// <summary>Names an asset of a type, replacing any earlier one of that name and type.</summary>
    public static void Register<T>(string name, Func<T> create)
        where T : class => Known[(typeof(T), name)] = new Lazy<object>(create, LazyThreadSafetyMode.None);

    /// <summary>Names a template.</summary>
    public static void RegisterTemplate(string name, Func<SceneObject> build) =>
        Register(name, () => new Template(name, build));

    /// <summary>Whether there is such an asset, without making it.</summary>
    public static bool Has<T>(string name) => Known.ContainsKey((typeof(T), name));

    /// <summary>The names of all assets of a type.</summary>
    public static IEnumerable<string> Names<T>() =>
        Known.Keys.Where(key => key.Item1 == typeof(T)).Select(key => key.Item2);

    /// <summary>The asset of a name, or null when there is none.</summary>
    public static T? Find<T>(string name)
        where T : class => (T?)Known.GetValueOrDefault((typeof(T), name))?.Value;

    /// <summary>The asset of a name, which must be there.</summary>
    public static T Get<T>(string name)
        where T : class =>
        Find<T>(name) ?? throw new ContentException($"There is no {typeof(T).Name} named \"{name}\".");

    /// <summary>The full path of a shipped or baked file.</summary>
    public static string PathOf(string file) => Path.Combine(App.ContentFolder, file);

    /// <summary>The text of a shipped file, or null when there is none.</summary>
    public static string? ReadText(string file) => File.Exists(PathOf(file)) ? File.ReadAllText(PathOf(file)) : null;
}
