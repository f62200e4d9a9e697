using System.Text;

namespace Marnook.Utils;

/// <summary>Small helpers around the engine's routines, layers and curves.</summary>
public static class EngineUtils
{
    /// <summary>Waits some seconds of game time, and at least a frame, then calls back. The caller runs it.</summary>
    public static IEnumerator<Wait> CR_Delay(float duration, Action? onComplete) => Routine.Delay(duration, onComplete);

    public static void SetLayerRecursively(SceneObject obj, Layers newLayer) => obj.OnLayer(newLayer);

    public static float GetCurveTime(Curve curve) => curve.EndTime;

    public static string ReadAllText(FileInfo file, Encoding? encoding = null) =>
        file.Exists
            ? File.ReadAllText(file.FullName, encoding ?? Encoding.UTF8)
            : throw new FileNotFoundException("The file does not exist and can not be read.", file.FullName);
}
