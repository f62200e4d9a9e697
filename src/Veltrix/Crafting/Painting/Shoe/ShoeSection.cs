/*
 * Runs one section of the shoe: its three paintable maps, its texel counter and the outline on its
 * render mesh. OnCreate finds these parts and leaves the section switched off, and Load then ties
 * it to its shoe, its target colour and the shared maps. After that the selector turns painting on
 * with Select and off with Deselect. Each paint change goes from the monitor through
 * SectionUpdated to the shoe, which works out its ratio again.
 */
using Engine.Painting;
using Engine.Physics;

namespace Veltrix.Game;

/// <summary>One of a shoe's shared maps, and the saved picture to fill it with, if there is one.</summary>
public sealed record PaintableTextureData(PaintTexture SharedRenderTexture, Texture? Texture);

/// <summary>One area of a shoe that is painted on its own, and the colour that the guided design wants there.</summary>
public sealed partial class ShoeSection : Component
{
    public const string Bool_Highlighted = "Bool_Highlighted";
    public const string Bool_Dimmed = "Bool_Dimmed";

    public required ShoeSectionMonitor monitor;
    public required ColorSelector color;

    /// <summary>
    /// What must be enabled for the section to take paint. An entry is null where the part was not
    /// found.
    /// </summary>
    private Component?[] paintableComponents = [];
    private ColorCounter counter = null!;
    private Shoe? shoe;
    /// <summary>
    /// Null when the lookup knows no colour for the section's id, and then GetColourAccuracy
    /// throws.
    /// </summary>
    private PaletteColor? colour;
    private PaintableTexture? albedoPaintable;
    private PaintableTexture? metallicPaintable;
    private PaintableTexture? normalPaintable;

    public Animator? RenderMeshAnimator { get; set; }
    public PaintTexture CurrentRenderTexture => CurrentOf(albedoPaintable);
    public PaintTexture CurrentMetallicRenderTexture => CurrentOf(metallicPaintable);
    public PaintTexture CurrentNormalRenderTexture => CurrentOf(normalPaintable);

    private static AccessoriesConstants AccessoriesConstants => ContentManager.Instance.AccessoriesLibrary.Constants;

    public void Load(
        Shoe owner,
        Func<string, PaletteColor?> getColourFn,
        PaintableTextureData albedoTextureData,
        PaintableTextureData metallicTextureData,
        PaintableTextureData normalTextureData
    )
    {
        (shoe, colour) = (owner, getColourFn(color.ColorId));
        // A loaded section takes no paint until it is selected, and this also clears any dimming
        // left from before.
        ToggleComponents(active: false, isAnythingActive: false);
        SetSharedRenderTexture(albedoPaintable, albedoTextureData);
        SetSharedRenderTexture(metallicPaintable, metallicTextureData);
        SetSharedRenderTexture(normalPaintable, normalTextureData);
        monitor.Enabled = true;
    }

    public void Select() => ToggleComponents(active: true, isAnythingActive: true);

    /// <summary>
    /// When one section is selected the others are dimmed, and when none is, all return to their
    /// plain look.
    /// </summary>
    public void Deselect(bool otherIsActive) => ToggleComponents(active: false, otherIsActive);

    /// <summary>
    /// Only the outline changes, so a section that is merely being held on takes no paint yet.
    /// </summary>
    public void TogglePreselect(bool isSelecting) =>
        ToggleOutline(isSelecting, isSelected: false, isAnythingSelected: false);

    public void Clear()
    {
        albedoPaintable?.Clear();
        metallicPaintable?.Clear();
        normalPaintable?.Clear();
        // The count is kept apart from the maps, so the scores would still include the old paint
        // without this.
        counter.Reset();
    }

    protected override void OnCreate()
    {
        albedoPaintable = FindPaintable(AccessoriesConstants.AlbedoGroup, "albedo");
        metallicPaintable = FindPaintable(AccessoriesConstants.MetallicGroup, "metallic");
        normalPaintable = FindPaintable(AccessoriesConstants.NormalGroup, "normal");
        // Built after the three searches, since it copies their results.
        paintableComponents = [Object.Find<Paintable>(), albedoPaintable, metallicPaintable, normalPaintable];
        counter = Object.Get<ColorCounter>();
        (counter.Texture, counter.MaskMesh) = (albedoPaintable, Object.Get<MeshCollider>().Mesh);
        monitor.OnSectionUpdated += SectionUpdated;

        // A copy that is only shown is never loaded, and must neither take paint nor make maps of its own.
        monitor.Enabled = false;
        ToggleComponents(active: false, isAnythingActive: false);
    }

    protected override void OnDestroy() => monitor.OnSectionUpdated -= SectionUpdated;

    private static void SetSharedRenderTexture(PaintableTexture? paintable, PaintableTextureData data)
    {
        // The shared map has to be in place before the fill, or the saved picture would go into
        // the map that the section had before.
        paintable?.Current = data.SharedRenderTexture;
        if (data.Texture.Exists())
            paintable?.Clear(data.Texture, Color.White);
    }

    /// <summary>
    /// A missing map is only logged by FindPaintable, so it is here that it stops the loading of a
    /// shoe.
    /// </summary>
    private PaintTexture CurrentOf(PaintableTexture? paintable) =>
        paintable?.Current ?? throw new InvalidOperationException($"{this} lacks one of its three maps.");

    private PaintableTexture? FindPaintable(int group, string map)
    {
        // The group number tells the three maps apart, and the first match is taken.
        var paintable = Object.AllBelow<PaintableTexture>().Find(texture => texture.Group == group);
        if (paintable is null)
            Log.Error($"No {map} paintable texture was found on the section {Object.Name}");
        return paintable;
    }

    private void ToggleComponents(bool active, bool isAnythingActive)
    {
        foreach (var component in paintableComponents)
            component?.Enabled = active;
        ToggleOutline(highlight: false, active, isAnythingActive);
    }

    private void ToggleOutline(bool highlight, bool isSelected, bool isAnythingSelected)
    {
        RenderMeshAnimator?.SetFlag(Bool_Highlighted, highlight);
        // Dimmed means that another section is selected. With (false, false, true) the flag is
        // set, while a highlighted or selected section never gets it.
        RenderMeshAnimator?.SetFlag(Bool_Dimmed, isAnythingSelected && !highlight && !isSelected);
    }

    /// <summary>
    /// Before Load there is no shoe, and the change is dropped.
    /// </summary>
    private void SectionUpdated() => shoe?.OnShoePainted();
}
