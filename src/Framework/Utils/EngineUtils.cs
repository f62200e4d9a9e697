using System.Text;

namespace Marnook.Utils;

/// <summary>Small helpers around the engine's routines, layers, curves and scroll views.</summary>
public static class EngineUtils
{
    /// <summary>Waits some seconds of game time, and at least a frame, then calls back. The caller runs it.</summary>
    public static IEnumerator<Wait> CR_Delay(float duration, Action? onComplete) => Routine.Delay(duration, onComplete);

    public static void SetLayerRecursively(SceneObject obj, Layers newLayer) => obj.OnLayer(newLayer);

    public static float GetCurveTime(Curve curve) => curve.EndTime;

    /// <summary>The vertical position, from 0 to 1, at which a scroll view shows an item of its content.</summary>
    public static float CenterOnItem(UIRect target, ScrollView scrollRect, bool inverted)
    {
        var content = scrollRect.Content;
        var halfView = scrollRect.UIRect.Size.Y / 2;
        var depth = content.Object.PointToLocal(target.Object.Position).Y + target.Size.Y / 4;
        var share = Scalar.Clamp01(MathF.Abs(depth / (content.Size.Y + (inverted ? halfView : -halfView))));
        return Scalar.Clamp01((inverted ? share : 1 - share) * (1 + halfView / content.Size.Y));
    }

    public static string ReadAllText(FileInfo file, Encoding? encoding = null) =>
        file.Exists
            ? File.ReadAllText(file.FullName, encoding ?? Encoding.UTF8)
            : throw new FileNotFoundException("The file does not exist and can not be read.", file.FullName);
}
