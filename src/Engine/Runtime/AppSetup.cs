using System.Globalization;

namespace Engine;

/// <summary>What the host, a window or a headless run, tells the engine before the scene is built.</summary>
/// <param name="DataFolder">The writable folder for everything the game keeps.</param>
public sealed record AppSetup(string DataFolder)
{
    /// <summary>The read-only folder of shipped files.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The source of dates.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Makes the run repeatable when given.</summary>
    public int? Seed { get; init; }

    /// <summary>The user's language, which the first start follows.</summary>
    public CultureInfo SystemCulture { get; init; } = CultureInfo.CurrentUICulture;

    /// <summary>Hands a link that <see cref="App.OpenLink"/> has vetted to the system.</summary>
    public Action<Uri>? OpenLink { get; init; }
}
