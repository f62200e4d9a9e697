/*
 * Shows one design of a model in one of four states: guided and ready, free-style and ready,
 * complete, or locked. Load picks the panel and stores the spawning of the shoes as an action,
 * which ShowShoes runs later and only once. A cell can be loaded again, so Load first drops the
 * old shoes and the old action. A press hands the design's id to the callback given to Load.
 */
namespace Veltrix.UI;

/// <summary>One design of a model on its details screen: ready to start, finished with its price, or locked.</summary>
public sealed class ShoeDesignGridItem : Component
{
    // The models whose figurine makes the pair stand taller than a plain shoe.
    private static readonly string[] SmallFigureLevelIds =
    [
        "BearRunner",
        "BunnySlipOn",
        "CatClog",
        "FrogWelly",
        "PenguinSkate",
        "RobotMoonBoot",
    ];

    public required Label designLabel;
    public required UIRect guidedReadyContent;
    public required UIRect completeContent;
    public required UIRect lockedContent;
    public required SceneObject freeStyleReadyContent;
    public required Label priceLabel;
    public required UIShoeSpawner shoePairSpawner;
    public Image? boxIcon;
    public SceneObject? leftshoeTrans;
    public Vector3 noremalScale = new(50);
    public Vector3 smallScale = new(40);

    private Action<string>? startGamePressed;
    private Action? showShoes;
    private string designId = "";
    private float price;
    private bool isCompleted;
    private UserLevelDesignData? levelDesignData;
    private NormalLevelData? levelData;

    public AccessoriesLibrary AccessoriesLibrary => ContentManager.Instance.AccessoriesLibrary;

    private static UserData Player => GameManager.Instance.UserData;

    /// <summary>Shows a design; its shoes stand only once <see cref="ShowShoes"/> is called.</summary>
    public void Load(DesignData designData, string levelId, Action<string> startGamePressed, bool isLocked)
    {
        this.startGamePressed = startGamePressed;
        designId = designData.Id;
        // Cleared before the early return below, so that a cell whose model is not found cannot
        // stand the shoes of its former design.
        showShoes = null;
        shoePairSpawner.DespawnAllShoes();
        levelData = ContentManager.Instance.LevelLibrary.FindNormalLevelById(levelId);
        var hasCompleted = Player.HasCompletedDesign(levelId, designId);
        // The lock wins over completion for the panels: a design both completed and locked shows
        // the locked panel. Its saved shoes are still prepared below, because that branch tests
        // hasCompleted instead.
        isCompleted = hasCompleted && !isLocked;
        var isGuided = designData.DesignType == DesignType.Guided;
        guidedReadyContent.Object.Active = !isLocked && !isCompleted && isGuided;
        freeStyleReadyContent.Active = !isLocked && !isCompleted && !isGuided;
        completeContent.Object.Active = isCompleted;
        lockedContent.Object.Active = isLocked;
        designLabel.Term = isGuided ? "LevelDetailsScreen/LabelShopDesign" : "LevelDetailsScreen/LabelYourDesign";
        // Runs before the model is checked, so the price is filled in even when the level id
        // matches no normal level.
        if (isCompleted)
            ShowCompletedContent(levelId);

        if (levelData is null)
            return;
        var template = levelData.ShopPrefab.Value;
        if (hasCompleted && Player.GetCompletedDesign(levelId, designId) is { } design)
        {
            // The design's texture files are announced now, in the reduced size if the spawner is
            // small, while the spawning itself waits for ShowShoes.
            SharedDesignTextures.Expect(
                DesignFiles.Find(SavedShoeTexturePaths.Of(design), isReduced: shoePairSpawner.IsSmall)
            );
            // The template and levelId are captured here, but designId is a field read when the
            // action runs. They agree because Load replaces the field and the action together.
            showShoes = () =>
            {
                Log.Error($"000===创建模型{levelId};  designId={designId}");
                shoePairSpawner.SpawnPairOfShoes(template, levelId, designId);
            };
        }
        else if (!isLocked && isGuided)
        {
            // Only an unlocked guided design stands unpainted. A free-style design not yet
            // completed, or a locked one never completed, leaves the action null, and ShowShoes
            // then does nothing.
            showShoes = () =>
            {
                Log.Error($"111===创建模型{levelId};  designId={designId}");
                shoePairSpawner.SpawnShoeAsUnpainted(template);
            };
        }
    }

    /// <summary>Stands the shoes of the design last loaded, if it has any.</summary>
    public void ShowShoes()
    {
        showShoes?.Invoke();
        // Dropped after use, so that a second call does not spawn the shoes again.
        showShoes = null;
    }

    public void OnPressDesign() => startGamePressed?.Invoke(designId);

    /// <summary>
    /// Leaves a waiting action in place; once ShowShoes has run, it takes another Load to stand the
    /// shoes again.
    /// </summary>
    public void DespawnAllShoes() => shoePairSpawner.DespawnAllShoes();

    protected override void OnCreate()
    {
        this.Require(designLabel);
        this.Require(guidedReadyContent);
        this.Require(completeContent);
        this.Require(lockedContent);
        this.Require(priceLabel);
        this.Require(shoePairSpawner);
        this.Require(freeStyleReadyContent);
    }

    private void ShowCompletedContent(string levelId)
    {
        // The id must match the list exactly, case included: "BearRunner" gets smallScale, 40 by
        // default, and an id not listed gets 50. The transform is optional, and without it nothing
        // is scaled.
        leftshoeTrans?.LocalScale = SmallFigureLevelIds.Contains(levelId) ? smallScale : noremalScale;
        Log.Error("levelId=======" + levelId);
        levelDesignData = Player.GetCompletedDesign(levelId, designId);
        // A missing save counts as a price of 0.
        price = levelDesignData?.Price ?? 0;
        priceLabel.SetNumber(price, "n2");
    }
}
