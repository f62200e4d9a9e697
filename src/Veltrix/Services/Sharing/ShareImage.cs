namespace Veltrix.Sharing;

/// <summary>The share card: a pair of the player's shoes before the designer's colours, with the model's name and box.</summary>
public sealed class ShareImage : Component
{
    public const string Wall_Id = "WallTexture";

    public required Image shoeName;

    /// <summary>The model's name in letters, for a model without name artwork.</summary>
    public required Label shoeTitle;
    public required Image shoeBoxImage;
    public required UIShoeSpawner shoeSpawner;

    /// <summary>Drawn from its colour at the top to its <see cref="Image.BottomColor"/>.</summary>
    public required Image backgroundGradient;
    public required CanvasGroup gradientCanvasGroup;

    private static UserData Player => GameManager.Instance.UserData;
    private static GameConstants Constants => ContentManager.Instance.GameLibrary.Constants;

    /// <summary>Fills the card with one of the player's designs and pictures it.</summary>
    public void SetDataAndShare(LevelData levelData, string designId, Sprite? shoeBoxSprite)
    {
        SharingManager.Instance.ShareImage();
        var nameSprite = levelData.ShoeNameSprite.OrNull;
        shoeName.Object.Active = nameSprite is not null;
        shoeTitle.Object.Active = nameSprite is null;
        shoeTitle.Text = levelData.BoxDisplayText;
        if (nameSprite is not null)
        {
            shoeName.Sprite = nameSprite;
            shoeName.Object.UIRect.Size = shoeName.Object.UIRect.Size with { Y = levelData.ShareShoeNameHeight };
        }
        shoeBoxImage.Sprite = shoeBoxSprite;
        gradientCanvasGroup.Alpha = Player.UnlockedEnvironmentIds.Contains(Wall_Id) ? Constants.WallOpacity : 1;
        if (levelData.Designer.DesignerData is { } designer)
            (backgroundGradient.Color, backgroundGradient.BottomColor) = (
                designer.BackgroundTopColour,
                designer.BackgroundBottomColour
            );
        shoeSpawner.SpawnPairOfShoesForSharing(levelData.PaintingPrefab.Value, levelData.Id, designId);
    }

    protected override void OnCreate()
    {
        this.Require(shoeName);
        this.Require(shoeTitle);
        this.Require(shoeBoxImage);
        this.Require(shoeSpawner);
        this.Require(backgroundGradient);
        this.Require(gradientCanvasGroup);
        shoeSpawner.DespawnAllShoes();
    }

    protected override void OnEnable() => SharingManager.OnItemShared += OnItemShared;

    protected override void OnDisable() => SharingManager.OnItemShared -= OnItemShared;

    private void OnItemShared() => shoeSpawner.DespawnAllShoes();
}
