namespace Veltrix.Scene;

/// <summary>
/// The posable twin of a model with a figurine: a copy of the shoe that takes the painted material, the figurine's
/// bones, a marker where each pose takes its paw, and the canvas of the pose handles.
/// </summary>
public static class PosableTemplate
{
    /// <summary>The twin of a model, or nothing for a model without a figurine.</summary>
    /// <param name="isDisplay">For a display copy, which only holds the last pose: its handles are never shown.</param>
    public static PoseController? Build(BakedShoe model, Material clay, Material laces, bool isDisplay = false)
    {
        if (model.Model.Find("Figurine") is null)
            return null;

        var setters = new List<MaterialSetter>();
        var painted = model.Sections.SelectMany(section => new[] { section.Mesh, section.Stitches }).OfType<Mesh>();
        var shoe = new SceneObject(
            "Shoe",
            [.. painted.Select(Painted), model.BuildTrim(), Draw(model.Laces, laces), Draw(model.Bow, laces)]
        );
        var figurine = model.Model["Posable"].Build();
        var poses = new FigurinePoses(figurine);
        var ends = poses
            .Paws.Select((_, pose) => new SceneObject($"Pose {pose + 1} end").At(poses.PawAfter(pose)))
            .ToList();
        figurine.Holding(ends);
        var (canvas, control, target) = PoseCanvasLayout.Build();
        if (isDisplay)
            canvas.Name = "Display pose canvas";
        var animator = new Animator().Blend(PoseController.Blend, poses.Apply);
        var twin = new SceneObject("Figurine", shoe, figurine, canvas).With(animator);
        return twin.Add(
            new PoseController
            {
                poseCanvas = canvas,
                poseAnimator = animator,
                controlHandle = control,
                targetHandle = target,
                poses =
                [
                    .. poses.Paws.Select(
                        (paw, pose) =>
                            new PoseController.PoseInfo
                            {
                                bone = figurine.Tree().First(item => item.Name == paw),
                                endPos = ends[pose],
                            }
                    ),
                ],
                materialSetters = setters,
            }
        );

        SceneObject Painted(Mesh mesh)
        {
            var renderer = new MeshRenderer(mesh, clay);
            var setter = new MaterialSetter { destination2 = renderer };
            setters.Add(setter);
            return new SceneObject(mesh.Name).With(renderer, setter);
        }
    }

    private static SceneObject? Draw(Mesh? mesh, Material material) =>
        mesh is null ? null : new SceneObject(mesh.Name).Add(new MeshRenderer(mesh, material)).Object;
}
