/*
 * Shows one saved design of a level and lets the player display, share or edit it. Load copies its
 * data into fields first, because the box icon, the design's index and every later press read
 * them. Sharing spans two calls: OnPressShare locks the screen and listens to SharingManager, and
 * OnItemShared unlocks it, stops listening and reports the share. OnDisable also stops listening,
 * for a screen that goes away before the share ends.
 */
using Veltrix.Plugins;

namespace Veltrix.UI;

public sealed record DesignDetailsScreenData(
    UserLevelSaveData UserLevelSaveData,
    UserLevelDesignData UserLevelDesignData,
    NormalLevelData LevelData,
    Action? OnPressEdit
);

/// <summary>One saved design, close up, to put on the shelf, share or edit.</summary>
public sealed class DesignDetailsScreen : UIScreen<DesignDetailsScreenData>
{
    /// <summary>The background, whose top and bottom colours are the designer's.</summary>
    public required Image backgroundGradient;
    public required SceneObject isSelectedIcon;
    public required Image boxImage;
    public required UIShoeSpawner shoeSpawner;
    public required ShareScreenshotButton shareScreenshotButton;
    public required CanvasGroup canvasGroup;

    private Action? OnPressEditButton;
    private NormalLevelData levelData = null!;
    private UserLevelSaveData levelSaveData = null!;
    private UserLevelDesignData levelDesignData = null!;
    private bool isSelected;

    public AccessoriesLibrary AccessoriesLibrary => ContentManager.Instance.AccessoriesLibrary;
    public LevelLibrary LevelLibrary => ContentManager.Instance.LevelLibrary;

    /// <summary>
    /// Searched again at each read, so it follows changes to the list; a design that is not in the
    /// list gives -1.
    /// </summary>
    private int DesignIndex => levelSaveData.Designs.IndexOf(levelDesignData);
    private Sprite? BoxIcon => AccessoriesLibrary.ShoeBoxAccessoryData.FindById(levelDesignData.BoxId)?.Icon.OrNull;

    public override void Load(DesignDetailsScreenData data, bool openOnTop)
    {
        (levelSaveData, levelDesignData, levelData, OnPressEditButton) = (
            data.UserLevelSaveData,
            data.UserLevelDesignData,
            data.LevelData,
            data.OnPressEdit
        );
        // A share that never reported back leaves the group locked, so each opening unlocks it.
        canvasGroup.Interactable = true;
        boxImage.Sprite = BoxIcon;
        var laces = AccessoriesLibrary.LacesAccessoryData.FindById(levelDesignData.LacesId);
        // Without designer data the gradient keeps the colours it had, which may be those of the
        // design shown before.
        if (levelData.Designer.DesignerData is { } designer)
            (backgroundGradient.Color, backgroundGradient.BottomColor) = (
                designer.BackgroundTopColour,
                designer.BackgroundBottomColour
            );
        // With the design at index 1 of the list, the icon lights only if DisplayDesignIndex is 1
        // as well.
        isSelected = levelSaveData.DisplayDesignIndex == DesignIndex;
        isSelectedIcon.Active = isSelected;
        base.Load(data, openOnTop);
        shoeSpawner.SpawnSingleShoe(
            levelData.ShopPrefab.Value,
            SavedShoeTexturePaths.Of(levelDesignData),
            laces?.LaceMaterial.OrNull
        );
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Show_Shoe_Details);
    }

    public void OnPressDisplay()
    {
        // A design already on display needs no second save, haptic tap or store reload.
        if (isSelected)
            return;
        isSelected = true;
        levelSaveData.DisplayDesignIndex = DesignIndex;
        isSelectedIcon.Active = true;
        HapticManager.TriggerFeedback(HapticFeedbackType.LightImpact);
        StoreManager.Instance.AddToEditedLevels(levelData.Id);
        StoreManager.Instance.Load(GameManager.Instance.UserData.GetCompletedLevels());
    }

    public void OnPressShare()
    {
        shareScreenshotButton.SetLoadingState(true);
        canvasGroup.Interactable = false;
        // Subscribed before the share starts, so that an early report is not missed. The group is
        // locked first, since a second press would subscribe twice and report one share two times.
        SharingManager.OnItemShared += OnItemShared;
        GameManager.Instance.shareImage.SetDataAndShare(levelData, levelDesignData.DesignID, BoxIcon);
    }

    public void OnItemShared()
    {
        shareScreenshotButton.SetLoadingState(false);
        canvasGroup.Interactable = true;
        SharingManager.OnItemShared -= OnItemShared;
        AnalyticsManager.InstanceOrNull?.OnUserShare(
            levelData,
            LevelLibrary.GetDesignFromId(levelData.Id, levelDesignData.DesignID)
        );
    }

    public void OnPressEdit() => OnPressEditButton?.Invoke();

    public void OnPressBack() => CloseSelf();

    /// <summary>
    /// The event belongs to the class, not to a screen, so a handler left on it would keep this
    /// screen reachable and answer later shares. Removing one that is not there does nothing.
    /// </summary>
    protected override void OnDisable() => SharingManager.OnItemShared -= OnItemShared;
}
