namespace Veltrix.Game;

public sealed partial class LevelManager
{
    public const string TempDesignName = "CurrentDesign.png";
    public const string TempMetallicDesignName = "CurrentDesign_Metallic.png";
    public const string TempNormalDesignName = "CurrentDesign_Normal.png";

    private static readonly SavedShoeTexturePaths NoTextures = new();

    private SavedShoeTexturePaths currentShoeDesignTextures = NoTextures;

    // This level's write of the working files, until they are committed.
    private ShoeTextureSave? textureSave;

    public void SaveShoeTexture(Action<SavedShoeTexturePaths> callback)
    {
        var working = new SavedShoeTexturePaths(TempDesignName, TempMetallicDesignName, TempNormalDesignName);
        ShoeTextureSave? save = null;
        textureSave = save = CurrentShoe?.SaveShoeTextures(working, ReportUnlessSuperseded);

        void ReportUnlessSuperseded(SavedShoeTexturePaths paths)
        {
            if (textureSave == save)
                callback(paths);
        }
    }

    /// <summary>Makes the working files this design's own. If they were not written, it keeps the files it had.</summary>
    public void CommitShoeDesign()
    {
        if (textureSave is not { } save)
            return;

        var files = SavedShoeTexturePaths.Of(CurrentLevelData.Id, CurrentDesignData.Id);
        (textureSave, currentShoeDesignTextures) = (null, files);
        if (save.TryCommit(files))
            return;

        currentShoeDesignTextures = NoTextures;
        Log.Error($"Could not save the paint of {CurrentDesignData.Id} of {CurrentLevelData.Id}.");
    }

    /// <summary>Leaves for the store without keeping the design.</summary>
    public void DiscardShoe()
    {
        ShoeTextureSave.WaitForAll();
        textureSave = null;
        ShoeTextureManager.DeleteTexture(TempDesignName);
        // Like every other way out of a level, or the store would be reached with the level still under way.
        OnLevelExited();
        GameManager.Instance.DiscardShoe();
    }

    protected override void OnQuit() => ShoeTextureSave.WaitForAll();

    private void OnWorkingTexturesSaved(SavedShoeTexturePaths paths)
    {
        currentShoeDesignTextures = paths;
        Log.Info($"Save Path: {paths.AlbedoFilePath}");
    }
}
