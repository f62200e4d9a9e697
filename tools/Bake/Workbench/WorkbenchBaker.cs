using Bake.Geometry;

namespace Bake.Workbench;

/// <summary>Writes the turntable, the painting tools, the boxes and the pedestals.</summary>
public static class WorkbenchBaker
{
    public static void Generate(string folder)
    {
        foreach (var model in (Node[])[Turntable.Build(), .. Tools.All(), .. Packaging.All()])
            GlbWriter.Write(model, Path.Combine(folder, $"{model.Name}.glb"));
    }
}
