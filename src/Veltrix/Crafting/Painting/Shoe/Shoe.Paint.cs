/*
 * Loads, clears, saves and scores the paint of the whole shoe. The sections share three maps,
 * which are taken from the first section and kept in the shared fields for later loads and for
 * saving. LoadForPainting must therefore come before SaveShoeTextures. The scores add up what each
 * section counts for itself, and OnShoePainted passes the painted ratio on whenever a section
 * reports a change.
 */
using Engine.Painting;

namespace Veltrix.Game;

public sealed partial class Shoe
{
    private PaintTexture? sharedRenderTexture;
    private PaintTexture? sharedMetallicRenderTexture;
    private PaintTexture? sharedNormalRenderTexture;

    /// <summary>Makes every section paint into the same three maps, and fills those from a saved design.</summary>
    public void LoadForPainting(Func<string, PaletteColor?> getColourFn, UserLevelDesignData? saveData)
    {
        // OnCreate normally does this, but loading needs the animator and the collider list even
        // if it has not run yet.
        if (!isInit)
            Init();
        Object.LocalPosition = position;
        // A sharing trigger still pending from before would pull the shoe out of its painting
        // pose.
        animator.ResetTrigger(Trig_Sharing);
        StandForPainting();
        if (sections is [])
            sections = Object.AllBelow<ShoeSection>();
        if (sections is [var first, ..])
            LoadSections(first, getColourFn, saveData);
        ToggleColliders(collidersEnabled: true, ShoeState.Painting);
    }

    public void OnShoePainted() => LevelManager.Instance.OnShoePaintUpdated(GetPaintedRatio());

    public void DiscardAllPaint()
    {
        foreach (var section in sections)
            section.Clear();
        animator.Reset();
        StandForPainting();
    }

    /// <summary>Starts writing the three maps. The callback comes when that has ended, however it went.</summary>
    public ShoeTextureSave SaveShoeTextures(SavedShoeTexturePaths fileNames, Action<SavedShoeTexturePaths>? onComplete)
    {
        // The maps exist only once LoadSections has run, which needs at least one section.
        if (sharedRenderTexture is null || sharedMetallicRenderTexture is null || sharedNormalRenderTexture is null)
            throw new InvalidOperationException($"{Object.Name} has not been loaded for painting.");

        var save = new ShoeTextureSave(
            fileNames,
            sharedRenderTexture,
            sharedMetallicRenderTexture,
            sharedNormalRenderTexture
        );
        Run(CR_Report());
        return save;

        IEnumerator<Wait> CR_Report()
        {
            yield return Wait.Until(() => save.IsFinished);
            onComplete?.Invoke(fileNames);
        }
    }

    /// <summary>
    /// Sections of 100 and 300 texels with 50 and 90 painted give 140 / 400 = 0.35.
    /// </summary>
    public float GetPaintedRatio() => Sum(static section => section.GetPaintedAmount()) / TotalTexels();

    public float GetCorrectRatio() => Sum(static section => section.GetCorrectPaintedAmount()) / TotalTexels();

    /// <summary>The mean of the sections' accuracies, weighted by their texels.</summary>
    public float GetColourAccuracy()
    {
        var total = TotalTexels();
        // Accuracies of 0.8 on 100 texels and 0.4 on 300 give 0.2 + 0.3 = 0.5. A section without
        // texels divides 0 by 0, and its NaN would spoil the whole sum, so it is left out.
        return sections.Select(section => section.GetColourAccuracy() * section.Total / total).Where(IsNumber).Sum();

        static bool IsNumber(float share) => !float.IsNaN(share);
    }

    private void LoadSections(ShoeSection first, Func<string, PaletteColor?> getColourFn, UserLevelDesignData? saveData)
    {
        // Only the first load takes these from the section. Later loads keep the same maps, and
        // with them any paint that no saved picture replaces.
        sharedRenderTexture ??= first.CurrentRenderTexture;
        sharedMetallicRenderTexture ??= first.CurrentMetallicRenderTexture;
        sharedNormalRenderTexture ??= first.CurrentNormalRenderTexture;
        Log.Info(
            $"sharedRenderTexture:{sharedRenderTexture} = section.CurrentRenderTexture:{first.CurrentRenderTexture}"
        );

        PaintableTextureData[] maps =
        [
            new(sharedRenderTexture, ShoeTextureManager.LoadTextureFile(saveData?.SavedTexturePath)),
            new(sharedMetallicRenderTexture, ShoeTextureManager.LoadTextureFile(saveData?.SavedMetallicTexturePath)),
            new(sharedNormalRenderTexture, ShoeTextureManager.LoadTextureFile(saveData?.SavedNormalTexturePath)),
        ];
        // From the second section on, the pictures are destroyed and fail the Exists test in
        // SetSharedRenderTexture, so those sections only receive the shared maps.
        foreach (var section in sections)
        {
            section.Load(this, getColourFn, maps[0], maps[1], maps[2]);

            // The maps are shared, so the first section has copied the saved paint for all of them.
            foreach (var map in maps)
                map.Texture?.Destroy();
        }
    }

    private float TotalTexels() => Sum(static section => section.Total);

    private float Sum(Func<ShoeSection, float> amount)
    {
        var sum = 0f;
        foreach (var section in sections)
            sum += amount(section);
        return sum;
    }
}
