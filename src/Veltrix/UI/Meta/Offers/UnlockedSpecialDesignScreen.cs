namespace Veltrix.UI;

/// <param name="DesignId">Carried for the caller; the screen shows the model only.</param>
public sealed record UnlockedSpecialDesignData(LevelData LevelData, string DesignId);

/// <summary>Announces a newly available special model in its designer's colours, and leads to its designs.</summary>
public sealed class UnlockedSpecialDesignScreen : UIScreen<UnlockedSpecialDesignData>
{
    public required Label shoeNameText;
    public required UIShoeSpawner shoePairSpawner;
    public required Button claimButton;
    public required Header header;

    /// <summary>Its colour is the top of the gradient, and its bottom colour the bottom.</summary>
    public required Image backgroundGradient;

    private string levelId = "";

    public override void Load(UnlockedSpecialDesignData screenData, bool openOnTop)
    {
        var level = screenData.LevelData;
        levelId = level.Id;
        shoeNameText.Text = level.Name;
        claimButton.Interactable = true;
        header.ToggleHeader();
        if (level.Designer.DesignerData is { } designer)
            (backgroundGradient.Color, backgroundGradient.BottomColor) = (
                designer.BackgroundTopColour,
                designer.BackgroundBottomColour
            );
        base.Load(screenData, openOnTop);
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Special_Shoe_Unlocked);
        if (level.ShopPrefab.Value is { } template)
            shoePairSpawner.SpawnPairOfShoesWithNoDesign(template);
    }

    public void OnPressClaim()
    {
        claimButton.Interactable = false;
        HapticManager.TriggerFeedback(HapticFeedbackType.Success);
        if (IsActiveView())
            CloseSelf();
        UIManager.Instance.LevelDetailsScreen.Load(new LevelDetailsScreenData(levelId));
    }

    protected override void Init()
    {
        base.Init();
        this.Require(shoeNameText);
        this.Require(shoePairSpawner);
        this.Require(claimButton);
        this.Require(header);
        this.Require(backgroundGradient);
        claimButton.Clicked += OnPressClaim;
    }
}
