namespace Veltrix.Scene;

/// <summary>
/// The poses of a critter figurine, as rotations of its bones. The first pose waves one paw up, the second raises the
/// other in a cheer and kicks a foot; "Blend" runs from the rest through each in turn.
/// </summary>
public sealed class FigurinePoses
{
    private readonly SceneObject root;
    private readonly Dictionary<string, SceneObject> bones;
    private readonly List<Dictionary<string, Quaternion>> keys;

    public FigurinePoses(SceneObject figurine)
    {
        root = figurine;
        bones = figurine.Tree().Where(item => IsBone(item.Name)).ToDictionary(item => item.Name);
        var (left, right) = (Raised("ArmL", -1), Raised("ArmR", 1));
        var wave = new Dictionary<string, Quaternion>
        {
            ["ArmR"] = right,
            ["ForearmR"] = Space.Euler(0, 0, 25),
            ["Head"] = Space.Euler(0, -8, -7),
        };
        var cheer = new Dictionary<string, Quaternion>(wave)
        {
            ["ArmL"] = left,
            ["ForearmL"] = Space.Euler(0, 0, -25),
            ["Head"] = Space.Euler(-6, 0, 5),
            ["LegR"] = Space.Euler(-35, 0, 0),
        };
        keys =
        [
            [],
            wave,
            cheer,
        ];
    }

    /// <summary>The paws that each pose moves, in order.</summary>
    public IReadOnlyList<string> Paws { get; } = ["PawR", "PawL"];

    /// <summary>Puts the bones in the pose of a blend between 0 (rest) and 1 (the last pose done).</summary>
    public void Apply(float blend)
    {
        var steps = keys.Count - 1;
        var along = Math.Clamp(blend, 0, 1) * steps;
        var step = Math.Min((int)along, steps - 1);
        var t = Ease.InOutSine.At(along - step);
        foreach (var (name, bone) in bones)
            bone.LocalRotation = Quaternion.Slerp(Rotation(step, name), Rotation(step + 1, name), t);
    }

    /// <summary>Where a paw is at the end of a pose, in the figurine's own space.</summary>
    public Vector3 PawAfter(int pose)
    {
        Apply((pose + 1f) / (keys.Count - 1));
        var paw = root.Tree().First(item => item.Name == Paws[pose]);
        var end = root.PointToLocal(paw.Position);
        Apply(0);
        return end;
    }

    private Quaternion Rotation(int key, string bone) => keys[key].GetValueOrDefault(bone, Quaternion.Identity);

    // An arm turned from hanging down to reaching up and out.
    private Quaternion Raised(string arm, float side)
    {
        var hang = Vector3.Normalize(bones[arm.Replace("Arm", "Forearm")].LocalPosition);
        return Space.Between(hang, Vector3.Normalize(new Vector3(side, 0.45f, -0.35f)));
    }

    private static bool IsBone(string name) =>
        name is "Head" or "ArmL" or "ArmR" or "ForearmL" or "ForearmR" or "LegL" or "LegR";
}
