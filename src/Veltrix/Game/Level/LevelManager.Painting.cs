/*
 * Runs painting from the spawn of the paintable shoe to its rating. StartPainting sets up the
 * screen, input and PaintManager before SpawnPaintableShoe fills currentShoe, and paint updates
 * then feed hasUsedPremiumPaint. PreFinishPainting takes input and the controller away;
 * FinishPainting saves the textures, rates the shoe and goes on to posing, or straight to the
 * finished design when there is no PoseController.
 */
namespace Veltrix.Game;

public sealed partial class LevelManager
{
    private const float PauseBeforePosing = 1;

    public void StartPainting()
    {
        constructionShoeContainer.Active = false;
        LightManager.Instance.ShowConstructionLight(false);
        constructionSuccess.Active = false;
        IsPaintingPhase = true;
        InGameScreen.Load(new InGameScreenData(CurrentDesignData), openOnTop: false);
        SetStateController(paintingStateController);
        // Listeners run before SpawnPaintableShoe, so they cannot yet use this stage's shoe.
        OnStartPainting?.Invoke();
        BindInput(new TapHoldControl(OnPaintingPhaseTouchEvent));
        ToggleRays(isOn: false, fade: false);
        paintManager.Load();
        SpawnPaintableShoe(CurrentLevelData);
        if (CurrentShoe is { } shoe)
            sectionSelector.Load(shoe);
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Shoe_Spawn);
    }

    /// <summary>
    /// The flag latches: after one update with premium paint, later updates with plain paint leave
    /// it true until the paint is discarded or a new shoe is spawned.
    /// </summary>
    public void OnShoePaintUpdated(float percentPainted)
    {
        // Discarding the paint is an update too, and must not mark the bare shoe as premium again.
        hasUsedPremiumPaint |= paintManager.UsingPremiumPaint && percentPainted > 0;
        OnPaintUpdated?.Invoke(percentPainted);
    }

    public void DiscardAllPaint()
    {
        hasUsedPremiumPaint = false;
        CurrentShoe?.DiscardAllPaint();
    }

    public void PreFinishPainting()
    {
        IsPaintingPhase = false;
        // When the painting controller is not active, the input binding and the controllers are
        // left as they are.
        if (!IsActiveState(GameState.Painting))
            return;

        BindInput(null);
        SetStateController(null);
        InGameScreen.UpdateExternalPremiumPaintButton();
    }

    public void FinishPainting()
    {
        // The submit reaches here a frame late, by when the level may have been left or loaded again.
        if (!HasLevelStarted || CurrentShoe is not { } shoe)
            return;

        IsPaintingPhase = false;
        OnFinishPainting?.Invoke(CurrentLevelData, CurrentDesignData);
        PutBrushAway();
        InGameScreen.SetBottomTrayVisible(visible: true, instantaneous: true);
        SpawnPaintCompleteEffects();
        SaveShoeTexture(OnWorkingTexturesSaved);
        // Must precede ShowDesignComplete, which puts currentShoeRating on the screen.
        Rate(shoe);
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Button_PaintingComplete);
        shoe.LoadForSkipLacing();
        if (shoe.PoseController is null)
        {
            ShowDesignComplete();
            return;
        }

        // PreStartPosing sets the figurine up now, and its controls follow one second later.
        ExecuteAfter(PauseBeforePosing, StartPosing);
        PreStartPosing();
    }

    private void SpawnPaintableShoe(LevelData level)
    {
        paintableShoeContainer.DestroyChildren();
        currentShoe = SpawnIn(paintableShoeContainer, level.PaintingPrefab).Find<Shoe>();
        // CurrentShoe then stays null, and FinishPainting returns at its guard.
        if (currentShoe is null)
        {
            Log.Error($"Level {level.Id} has a PaintingPrefab with no Shoe script on the root");
            return;
        }

        var saved = UserData.GetCompletedDesign(level.Id, CurrentDesignData.Id);
        currentShoe.LoadForPainting(paintManager.GetColourById, saved);
        paintableShoeContainer.LocalScale = new Vector3(currentShoe.shoeScale);
        // A saved design with a metallic or normal texture counts as premium from the start. With
        // no saved design both paths are null and the flag is false.
        hasUsedPremiumPaint =
            !string.IsNullOrEmpty(saved?.SavedMetallicTexturePath)
            || !string.IsNullOrEmpty(saved?.SavedNormalTexturePath);
    }

    private static void OnPaintingPhaseTouchEvent(Vector2 screenPosition, PointerState state)
    {
        if (state is PointerState.Down or PointerState.Up)
            InGameScreen.SetBottomTrayVisible(visible: true, instantaneous: false);
    }

    private void PutBrushAway()
    {
        Screens.SectionSelectWidget.FadeOut();
        sectionSelector.Unload();
        paintManager.Brush.HideBrush();
    }

    private void Rate(Shoe shoe)
    {
        var accuracy = shoe.GetColourAccuracy();
        currentShoeRating = RatingFor(accuracy);
        currentShoePercentagePainted = shoe.GetPaintedRatio();
        Log.Info($"FinishPainting => SaveShoeTexture => currentShoeRating:{currentShoeRating} accuracy:{accuracy}");
    }

    /// <summary>
    /// Freestyle designs ignore accuracy and get a random rating, so a second call can differ;
    /// callers keep the result in currentShoeRating.
    /// </summary>
    private int RatingFor(float accuracy) =>
        CurrentDesignData.DesignType == DesignType.FreeStyle
            ? LevelLibrary.GetRandomRating()
            : LevelLibrary.GetColourRating(accuracy);
}
