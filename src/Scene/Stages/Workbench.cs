namespace Veltrix.Scene;

/// <summary>Where things stand in a level. The camera is at the origin and looks along +z.</summary>
public static class Workbench
{
    /// <summary>World units in one screen pixel, at the shoe.</summary>
    public const float Pixel = 11.547f / Screen.Height;

    /// <summary>Degrees by which the floor is tipped towards the level camera.</summary>
    public const float Tip = 19;

    // In a model's units.
    private const float TurntableRadius = 1.57f;

    /// <summary>The middle of the turntable's top, which a model stands on.</summary>
    public static readonly Vector3 Top = new(0, -0.38f, BrushBase.PointerDepth);

    /// <summary>About the middle of a low shoe.</summary>
    public static readonly Vector3 Middle = Top + Vector3.UnitY;

    /// <summary>The layer of what the environment camera draws behind the level.</summary>
    public static readonly Layers Backdrop = Layers.Named("Backdrop");

    /// <summary>The floor behind the turntable, for what is seen of the shop. It is 7 wide on the screen.</summary>
    public static SceneObject Corner(params IEnumerable<SceneObject?> children) =>
        new SceneObject("Shop corner", children).At(0, 0.6f, 16).Turned(-Tip, 0, 0).OnLayer(Backdrop);

    /// <summary>How a model stands in a container at <see cref="Top"/>, in every stage.</summary>
    public static Stance StanceOf(BakedShoe shoe)
    {
        var (position, rotation, scale) = shoe.PaintingPlacement;
        var tip = Space.Between(Vector3.UnitY, rotation.Rotate(Vector3.UnitY));
        return new Stance(
            Vector3.UnitX * position.X / scale,
            tip,
            (Quaternion.Inverse(tip) * rotation).ToEuler().Y,
            scale
        );
    }

    /// <summary>A model's contact shadow, faded out before the edge of the turntable.</summary>
    public static SceneObject ShadowOf(BakedShoe shoe)
    {
        var whole = shoe.ContactShadow.Mesh!;
        var mesh = new Mesh
        {
            Kind = whole.Kind,
            Positions = whole.Positions,
            Normals = whole.Normals,
            Indices = whole.Indices,
            Colors = [.. whole.Positions.Zip(whole.Colors!.Select(Color.Unpack), Faded)],
        };
        return new SceneObject("FakeShadow").With(new MeshRenderer(mesh, shoe.ContactShadow.Material!));

        static uint Faded(Vector3 point, Color color) =>
            color
                .WithAlpha(color.A * Scalar.SmoothStep(TurntableRadius, TurntableRadius * 0.75f, point.Length()))
                .Pack();
    }

    /// <summary>The baked model that a level is made from.</summary>
    public static BakedShoe ModelOf(LevelData level) =>
        BakedShoe.Full(ModelAssets.Ids.First(id => PaintingTemplate.NameOf(id) == level.PaintingPrefab.Name));

    /// <summary>A model's placement for its three-quarter view.</summary>
    /// <param name="Position">Local, in the scaled container.</param>
    /// <param name="Tip">Tips its top towards the camera.</param>
    /// <param name="Turn">Degrees about its own y axis.</param>
    /// <param name="Scale">The container's.</param>
    public readonly record struct Stance(Vector3 Position, Quaternion Tip, float Turn, float Scale)
    {
        public Quaternion Rotation => Tip * Space.Euler(0, Turn, 0);
    }
}
