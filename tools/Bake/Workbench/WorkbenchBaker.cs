using Bake.Geometry;

namespace Bake.Workbench;

/// <summary>Writes the turntable and the painting tools.</summary>
public static class WorkbenchBaker
{
    public static void Generate(string folder)
    {
        foreach (var model in (Node[])[Turntable.Build(), .. Tools.All()])
            GlbWriter.Write(model, Path.Combine(folder, $"{model.Name}.glb"));
    }
}
