using Platform;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>What a <see cref="Chapter"/> takes its pictures with.</summary>
/// <param name="prefix">What the path of each picture starts with.</param>
/// <param name="only">When not empty, the text that a picture's name must contain.</param>
public sealed class Studio(Headless host, WindowSize size, string prefix, string only)
{
    private static readonly Color BackdropTop = Color.Hex(0xFFE3EC);
    private static readonly Color BackdropBottom = Color.Hex(0xD5E4FF);

    /// <summary>Steps the world. Frames are drawn only for pictures.</summary>
    public Headless Host => host;

    /// <summary>Whether a picture would be kept; a chapter can skip slow work for one that would not.</summary>
    public bool Wants(string name) => name.Contains(only, StringComparison.OrdinalIgnoreCase);

    /// <summary>Runs one frame and pictures the whole screen.</summary>
    public void Screen(string name)
    {
        host.Step();
        if (Wants(name))
            Save(name, Graphics.CaptureScreen(size.Width, size.Height));
    }

    /// <summary>Lets the screen settle, and pictures it in each language by switching as the settings do.</summary>
    public void ScreenInEachLanguage(string name, float settleSeconds = 1)
    {
        host.Run(settleSeconds);
        foreach (var _ in Translations.Languages)
        {
            Screen($"{name}-{Translations.Current.Code}");
            UIManager.Instance.SettingsScreen.OnPressLanguage();
        }
    }

    /// <summary>Pictures an object tree, in the scene or not, alone on the backdrop.</summary>
    public void Portrait(string name, SceneObject tree, Framing? framing = null, int width = 800, int height = 600) =>
        Sheet(name, [tree], 1, framing, width, height);

    /// <summary>Pictures several object trees side by side, each framed on its own in a cell of a size.</summary>
    public void Sheet(
        string name,
        IReadOnlyList<SceneObject> trees,
        int columns,
        Framing? framing = null,
        int width = 520,
        int height = 400
    )
    {
        if (!Wants(name))
            return;
        var rows = (trees.Count + columns - 1) / columns;
        var (sheetWidth, sheetHeight) = (width * columns, height * rows);
        var sheet = Backdrop(sheetWidth, sheetHeight);
        framing ??= new Framing { Fill = 0.82f };
        foreach (var (i, tree) in trees.Index())
            Lay(
                Graphics.Capture(tree, width, height, framing),
                sheet,
                sheetWidth,
                i % columns * width,
                (rows - 1 - i / columns) * height
            );
        Save(name, new Texture(sheetWidth, sheetHeight, sheet));
    }

    /// <summary>Keeps any picture.</summary>
    public void Save(string name, Texture picture)
    {
        if (!Wants(name))
            return;
        var path = $"{prefix}-{name}.png";
        File.WriteAllBytes(path, picture.ToPng());
        Console.WriteLine(path);
    }

    private static uint[] Backdrop(int width, int height)
    {
        var backdrop = new uint[width * height];
        for (var y = 0; y < height; y++)
            backdrop.AsSpan(y * width, width).Fill(Color.Lerp(BackdropBottom, BackdropTop, (float)y / height).Pack());
        return backdrop;
    }

    private static void Lay(Texture picture, uint[] sheet, int sheetWidth, int left, int bottom)
    {
        var texels = picture.Rows();
        for (var i = 0; i < texels.Length; i++)
        {
            ref var texel = ref sheet[(bottom + i / picture.Width) * sheetWidth + left + i % picture.Width];
            var color = Color.Unpack(texels[i]);
            texel = Color.Lerp(Color.Unpack(texel), color.WithAlpha(1), color.A).Pack();
        }
    }
}
