namespace Veltrix.Game;

/// <summary>
/// The older way of boxing, which nothing starts: two copies of the shoe are dropped into the box, which shuts once
/// the second has settled, and a pair of display shoes is then put inside.
/// </summary>
public sealed partial class BoxingController
{
    private const float LevelCompleteFieldOfView = 60;
    private const float LevelCompleteZoomSeconds = 0.2f;

    public Material? laceMaterial;

    private Shoe? rShoe;
    private Shoe? lShoe;
    private int shoesBoxed;

    public void SpawnShoes()
    {
        if (levelData is null || leftShoeSpawn is null || rightShoeSpawn is null)
            return;
        rShoe = Drop(rightShoeSpawn);
        lShoe = Drop(leftShoeSpawn);
        UIManager.Instance.InGameScreen.SetShoePosition(lShoe.Object.Position);
        UIManager.Instance.InGameScreen.NextBoxingTutorialStep();
        CameraManager.Instance.TriggerBoxOpened();
    }

    public void OnShoeBoxed()
    {
        if (shoesBoxed++ != 1)
            return;
        ShoeBox?.CloseBox();
        UIManager.Instance.InGameScreen.NextBoxingTutorialStep();
        CameraManager.Instance.TriggerBoxClosed();
    }

    public void LevelComplete()
    {
        MainCamera.StopTweens();
        MainCamera.ZoomTo(LevelCompleteFieldOfView, LevelCompleteZoomSeconds);
        HideHandIndicator();
        rShoe?.Despawn(isInstant: false);
        lShoe?.Despawn(isInstant: false);
        if (levelData is not null)
            ShoeBox?.SpawnLevelCompleteShoes(levelData.ShopPrefab.Value, designPaths, laceMaterial);
    }

    public void ClearShoes()
    {
        rightShoeSpawn?.DestroyChildren();
        leftShoeSpawn?.DestroyChildren();
    }

    private Shoe Drop(SceneObject spawn)
    {
        var shoe = GameManager
            .Instance.SpawnShoeWithDesign(levelData!.PaintingPrefab.Value, spawn, designPaths, laceMaterial, false)
            .Get<Shoe>();
        // Spawned this frame, it has not been set up yet.
        shoe.Init();
        shoe.LoadForBoxing();
        (shoe.Object.LocalPosition, shoe.Object.LocalEuler, shoe.Object.LocalScale) = (
            Vector3.Zero,
            Vector3.Zero,
            Vector3.One
        );
        return shoe;
    }
}
