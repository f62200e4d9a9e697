namespace Veltrix.Game;

public sealed partial class DisplayShoe
{
    private DesignTextures? textures;
    private DesignLoad? pendingLoad;

    // The design that a store shoe shows, which it remembers while it does without the paint.
    private DesignFiles? shownFiles;
    private bool keepsPaint = true;

    // The laces' own materials, which a design with laces that no longer exist goes back to.
    private readonly Dictionary<MeshRenderer, Material> templateLaces = [];

    /// <summary>
    /// Whether a store shoe holds its design's paint. One that does not shows bare, for a shelf far from view, and has
    /// the paint decoded again on other cores once it does.
    /// </summary>
    public bool KeepsPaint
    {
        get => keepsPaint;
        set
        {
            if (value == keepsPaint)
                return;
            keepsPaint = value;
            if (shownFiles is not { } files)
                return;
            LoadTextures(files, isStoreShoe: true);
            ApplyTextures();
        }
    }

    /// <summary>Gives it the look of one of the player's completed designs.</summary>
    /// <param name="isSmall">Whether it stands so small that its pictures are wanted at half size, as on a shelf.</param>
    public void Load(UserLevelDesignData design, bool isStoreShoe, bool isSmall = false) =>
        Load(
            SavedShoeTexturePaths.Of(design),
            ContentManager.Instance.AccessoriesLibrary.LacesAccessoryData.FindById(design.LacesId)?.LaceMaterial.OrNull,
            isStoreShoe,
            isSmall
        );

    /// <summary>Gives it the look of the design in some files. A store shoe's paint arrives a few frames later.</summary>
    /// <param name="laceMaterial">Without one, the laces keep the template's material.</param>
    public void Load(
        SavedShoeTexturePaths? texturePaths,
        Material? laceMaterial,
        bool isStoreShoe,
        bool isSmall = false
    )
    {
        BeginLook(isStoreShoe, isSmall);
        if (defaultMaterial is not null)
            SetMaterial(defaultMaterial);
        foreach (var renderer in laceRenderers)
            renderer.Material = laceMaterial ?? templateLaces.GetValueOrDefault(renderer, renderer.Material);
        ShowFigurine(material: null);
        ShowLaces(!isStoreShoe);
        ToggleLaceRenderers(!isStoreShoe);

        if (texturePaths is null)
            Log.Error($"texturePaths is null on DisplayShoe: {Object.Name}");
        else
            LoadTextures(DesignFiles.Find(texturePaths, isReduced: isStoreShoe || isSmall), isStoreShoe);
        ApplyTextures();
    }

    protected override void OnLateUpdate()
    {
        if (pendingLoad is not { IsDue: true } load)
            return;
        Keep(load.Finish());
        ApplyTextures();
    }

    protected override void OnDestroy() => ReleaseDesign();

    private void ForgetDesign()
    {
        ReleaseDesign();
        shownFiles = null;
    }

    private void RememberTemplateLaces()
    {
        foreach (var renderer in laceRenderers)
            templateLaces.TryAdd(renderer, renderer.Material);
    }

    // A store shoe's paint is decoded on other cores and arrives a few frames later; any other's is there at once.
    private void LoadTextures(DesignFiles files, bool isStoreShoe)
    {
        shownFiles = isStoreShoe ? files : null;
        if (isStoreShoe && !keepsPaint)
            ReleaseDesign();
        else if (files == textures?.Files)
            pendingLoad = null;
        else if (!isStoreShoe)
            Keep(SharedDesignTextures.Take(files));
        else if (files != pendingLoad?.Files)
            pendingLoad = new DesignLoad(files);
    }

    private void Keep(DesignTextures loaded)
    {
        ReleaseDesign();
        textures = loaded;
    }

    private void ReleaseDesign()
    {
        if (textures is not null)
            SharedDesignTextures.Release(textures);
        (textures, pendingLoad) = (null, null);
    }

    private void ApplyTextures()
    {
        var defaults = ContentManager.Instance.AccessoriesLibrary.Constants;
        foreach (var renderer in renderers)
        {
            var material = renderer.OwnMaterial();
            material.SetTexture(Material.MainTexture, textures?.Albedo);
            material.SetTexture(
                Material.MetallicGlossMap,
                textures?.Metallic ?? defaults.DefaultBrushMetallicTexture.OrNull
            );
            material.SetTexture(Material.NormalMap, textures?.Normal ?? defaults.DefaultBrushNormalTexture.OrNull);
        }
    }
}
