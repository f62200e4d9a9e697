/*
 * Hangs two gradient sheets and a grid of motif sprites on a camera's object. Each late update
 * refits both sheets to the camera's height at their depths, so they go on filling the view when
 * that height changes, and swings the motifs. The motifs get their sprite when a level starts.
 * VeilForLacing supplies an animation layer that turns the nearer sheet on and off by the camera
 * manager's triggers.
 */
namespace Veltrix.Scene;

/// <summary>The designer's gradient behind a level, with the designer's motif drifting faintly over it.</summary>
public sealed class Sky : Component
{
    private const float Depth = 50;
    /// <summary>
    /// Less than the 16 at which Workbench.Corner stands, so the veil covers the shop; the
    /// gradient, at 50, stays behind it.
    /// </summary>
    private const float VeilDepth = 11;
    private const int MotifColumns = 4;
    private const int MotifRows = 5;
    private const float MotifOpacity = 0.16f;

    private readonly Camera camera;
    private readonly SpriteRenderer[] motifs;

    private Sky(Camera camera)
    {
        this.camera = camera;
        Gradient = Sheet("Gradient");
        Veil = Sheet("Veil").Inactive();
        motifs = [.. Enumerable.Range(0, MotifColumns * MotifRows).Select(Motif)];
    }

    public MeshRenderer Gradient { get; }

    /// <summary>A second gradient, in front of the shop.</summary>
    public MeshRenderer Veil { get; }

    public static Sky Build(Camera camera)
    {
        var sky = camera.Object.Add(new Sky(camera));
        // As children of the gradient the motifs take on its scale, so Motif can place and size
        // them in fractions of the sheet's height.
        sky.Gradient.Holding(sky.motifs.Select(motif => motif.Object));
        return sky.Holding(sky.Gradient, sky.Veil).OnLayer(Workbench.Backdrop);
    }

    public AnimationLayer VeilForLacing() =>
        new AnimationLayer(
            new AnimationState("Open").OnEnter(() => Veil.Object.Active = false),
            new AnimationState("Veiled").OnEnter(() => Veil.Object.Active = true)
        )
            .On(CameraManager.Trig_Lacing, "Veiled")
            .On(CameraManager.Trig_Reset, "Open");

    /// <summary>
    /// The event outlives a sky, so each subscription here needs its removal in OnDestroy, or a
    /// destroyed sky would still be called.
    /// </summary>
    protected override void OnCreate() => GameManager.OnLevelStarted += ShowMotif;

    protected override void OnDestroy() => GameManager.OnLevelStarted -= ShowMotif;

    protected override void OnLateUpdate()
    {
        Fill(Gradient, Depth);
        Fill(Veil, VeilDepth);
        // Each motif swings up to 22 degrees either way, 2.4 radians out of step with the one
        // before it.
        for (var i = 0; i < motifs.Length; i++)
            motifs[i].Turned(0, 0, 22 * MathF.Sin((float)Clock.Time * 0.4f + i * 2.4f));
    }

    // One unit high, and a little wider than the screen is for its height.
    private static MeshRenderer Sheet(string name)
    {
        const float halfWidth = Screen.Aspect * 0.51f;
        var mesh = new Mesh
        {
            Positions =
            [
                new(-halfWidth, -0.5f, 0),
                new(-halfWidth, 0.5f, 0),
                new(halfWidth, 0.5f, 0),
                new(halfWidth, -0.5f, 0),
            ],
            Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        return new SceneObject(name).Add(new MeshRenderer(mesh, new Material(name, Shading.Gradient)));
    }

    // Staggered rows from the top, which fade towards the turntable.
    private static SpriteRenderer Motif(int index)
    {
        // Index 6 is row 1, column 2: x is (2 + 0.75) / 4 - 0.5 = 0.1875 of the sheet's width, y
        // is 0.355 and the opacity 0.16 * 0.84.
        var (row, column) = Math.DivRem(index, MotifColumns);
        var x = (column + (row % 2 == 0 ? 0.25f : 0.75f)) / MotifColumns - 0.5f;
        var sprite = new SpriteRenderer
        {
            Size = new Vector2(index % 3 == 0 ? 0.05f : 0.036f),
            Color = Color.White.WithAlpha(MotifOpacity * (1 - 0.16f * row)),
        };
        return new SceneObject("Motif").At(x * Screen.Aspect, 0.45f - 0.095f * row, -0.01f).Add(sprite);
    }

    /// <summary>
    /// The sheet is one unit high, so its scale is its height: a view 40 high gives 40.8, which
    /// leaves 0.4 spare above and below.
    /// </summary>
    private void Fill(MeshRenderer sheet, float depth) => sheet.At(0, 0, depth).Scaled(camera.HeightAt(depth) * 1.02f);

    private void ShowMotif(LevelData level, DesignData design)
    {
        foreach (var motif in motifs)
            motif.Sprite = level.Designer.DesignerData?.DesignerBackground.OrNull;
        CameraManager.Instance.ResetEnvironmentCamera();
    }
}
