using System.Threading.Tasks;
using Task = System.Threading.Tasks.Task;

namespace Veltrix.Data;

/// <summary>Holds the ten content libraries. One that the scene does not assign is loaded by its type's name.</summary>
public sealed class ContentManager : MonoSingleton<ContentManager>
{
    private const string LibraryFile = "libraries/{0}.json";
    private const string BlueSuffix = "_BLUE";

    // Libraries being read while the window opens; only the game's thread starts or takes them.
    private static Task<ContentManager>? readAhead;

    public LevelLibrary LevelLibrary
    {
        get => field ??= GetLibrary<LevelLibrary>();
        set;
    }
    public GameLibrary GameLibrary
    {
        get => field ??= GetLibrary<GameLibrary>();
        set;
    }
    public ColorLibrary ColorLibrary
    {
        get => field ??= GetLibrary<ColorLibrary>();
        set;
    }
    public BrushLibrary BrushLibrary
    {
        get => field ??= GetLibrary<BrushLibrary>();
        set;
    }
    public AccessoriesLibrary AccessoriesLibrary
    {
        get => field ??= GetLibrary<AccessoriesLibrary>();
        set;
    }
    public DesignerLibrary DesignerLibrary
    {
        get => field ??= GetLibrary<DesignerLibrary>();
        set;
    }
    public EnvironmentLibrary EnvironmentLibrary
    {
        get => field ??= GetLibrary<EnvironmentLibrary>();
        set;
    }
    public TutorialLibrary TutorialLibrary
    {
        get => field ??= GetLibrary<TutorialLibrary>();
        set;
    }
    public DailyGiftLibrary DailyGiftLibrary
    {
        get => field ??= GetLibrary<DailyGiftLibrary>();
        set;
    }
    public ChallengeLibrary ChallengeLibrary
    {
        get => field ??= GetLibrary<ChallengeLibrary>();
        set;
    }

    /// <summary>
    /// A manager with every library read now, or taken from <see cref="ReadAhead"/>, outside any hook, so that a
    /// faulty one stops the start.
    /// </summary>
    public static ContentManager Preloaded()
    {
        var reading = readAhead;
        readAhead = null;
        var manager =
            reading?.GetAwaiter().GetResult()
            ?? new ContentManager { ChallengeLibrary = GetLibrary<ChallengeLibrary>() };
        manager.LoadUnassigned();
        return manager;
    }

    /// <summary>Starts reading every library on other cores, for the next <see cref="Preloaded"/>.</summary>
    public static void ReadAhead() => readAhead ??= Task.Run(ReadEveryLibrary);

    /// <summary>Reads a fresh copy of a library; a missing or faulty file throws a <see cref="ContentException"/>.</summary>
    public static T GetLibrary<T>()
        where T : class => ContentFile.Read<T>(FileOf<T>(""));

    /// <summary>Swaps in the level library with a suffix, or the usual one when there is none such.</summary>
    public void LoadLevelLibrary(string suffix) =>
        LevelLibrary = FindVariant<LevelLibrary>(suffix) ?? GetLibrary<LevelLibrary>();

    /// <summary>Swaps between the usual designers and their all-blue variant.</summary>
    public void LoadDesignerLibrary(bool withBlueBackground)
    {
        var variant = FindVariant<DesignerLibrary>(withBlueBackground ? BlueSuffix : "");
        DesignerLibrary = variant ?? GetLibrary<DesignerLibrary>();
        if (variant is null)
            return;
        foreach (var level in LevelLibrary.Content)
            level.Designer.RefreshDesignerData();
    }

    protected override void Init()
    {
        base.Init();
        LoadUnassigned();
    }

    // A library's reading costs mostly the first look at its types, so each is read on a core of its own.
    private static async Task<ContentManager> ReadEveryLibrary()
    {
        var (levels, game, colors, brushes, accessories) = (
            Read<LevelLibrary>(),
            Read<GameLibrary>(),
            Read<ColorLibrary>(),
            Read<BrushLibrary>(),
            Read<AccessoriesLibrary>()
        );
        var (designers, environments, tutorials, gifts, challenges) = (
            Read<DesignerLibrary>(),
            Read<EnvironmentLibrary>(),
            Read<TutorialLibrary>(),
            Read<DailyGiftLibrary>(),
            Read<ChallengeLibrary>()
        );
        return new ContentManager
        {
            LevelLibrary = await levels,
            GameLibrary = await game,
            ColorLibrary = await colors,
            BrushLibrary = await brushes,
            AccessoriesLibrary = await accessories,
            DesignerLibrary = await designers,
            EnvironmentLibrary = await environments,
            TutorialLibrary = await tutorials,
            DailyGiftLibrary = await gifts,
            ChallengeLibrary = await challenges,
        };

        static Task<T> Read<T>()
            where T : class => Task.Run(GetLibrary<T>);
    }

    private static string FileOf<T>(string suffix) => string.Format(LibraryFile, typeof(T).Name + suffix);

    private static T? FindVariant<T>(string suffix)
        where T : class => ContentFile.Exists(FileOf<T>(suffix)) ? ContentFile.Read<T>(FileOf<T>(suffix)) : null;

    // Reading a property loads its library. The challenges wait for their first use.
    private object[] LoadUnassigned() =>
        [
            LevelLibrary,
            GameLibrary,
            ColorLibrary,
            BrushLibrary,
            AccessoriesLibrary,
            DesignerLibrary,
            EnvironmentLibrary,
            TutorialLibrary,
            DailyGiftLibrary,
        ];
}
