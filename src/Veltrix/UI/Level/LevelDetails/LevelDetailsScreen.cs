namespace Veltrix.UI;

public sealed record LevelDetailsScreenData(string LevelId);

/// <summary>One model's designs, to look at or to start.</summary>
public sealed class LevelDetailsScreen : UIScreen<LevelDetailsScreenData>
{
    public required Image designerBackground;
    public required Image shoeTitleImage;
    public required Label descriptionText;
    public required Label shoeTitleLabel;

    /// <summary>The background, whose top and bottom colours are the designer's.</summary>
    public required Image backgroundGradient;
    public required Label lifetimeValueText;
    public List<LevelDetailsCompletedDesignElement> shoeElements = [];
    public required Header header;

    private List<ShoeDesignGridItem>? designGridItems;
    private string levelId = "";
    private NormalLevelData? level;

    private static UserData Player => GameManager.Instance.UserData;

    public override void Load(LevelDetailsScreenData data, bool openOnTop)
    {
        levelId = data.LevelId;
        level = ContentManager.Instance.LevelLibrary.FindNormalLevelById(levelId);
        level?.Designer.RefreshDesignerData();
        LevelDetailsCompletedDesignElement.LoadAll(shoeElements, levelId);
        if (level?.Designer.DesignerData is { } designer)
        {
            designerBackground.Sprite = designer.DesignerBackground.OrNull;
            (backgroundGradient.Color, backgroundGradient.BottomColor) = (
                designer.BackgroundTopColour,
                designer.BackgroundBottomColour
            );
        }
        shoeTitleLabel.Text = level?.BoxDisplayText ?? "";
        ShowDescription();
        ShowLifetimeValue();
        header.ToggleHeader();
        base.Load(data, openOnTop);
        LoadDesignGrid();
        AD.CloseHutui();
    }

    public override void Enter()
    {
        GameManager.Instance.ToggleStoreManager(false);
        base.Enter();
        SalesManager.OnSalesUpdated += OnSalesUpdated;
        SettingsScreen.OnLanguageChanged += OnLanguageChanged;
    }

    public override void Exit()
    {
        base.Exit();
        SalesManager.OnSalesUpdated -= OnSalesUpdated;
        SettingsScreen.OnLanguageChanged -= OnLanguageChanged;
    }

    public void GoToLevel(string designId) => GameManager.Instance.LoadLevel(levelId, designId);

    public void OnPressClose()
    {
        GameManager.Instance.ToggleStoreManager(true);
        DespawnShoes();
        CloseSelf();
        AD.ShowHutui();
        AD.OpenPlaque(AD.AdNames.GameFail);
    }

    public void OnSalesUpdated(List<SalesLedgerItem> ledger) => ShowLifetimeValue();

    public void OnLanguageChanged() => ShowDescription();

    protected override void Init()
    {
        base.Init();
        this.Require(designerBackground);
        this.Require(shoeTitleImage);
        this.Require(descriptionText);
        this.Require(backgroundGradient);
        this.Require(header);
        // Left for a level, it would hold its designs' full-size pictures for as long as the level lasts.
        OnHide += DespawnShoes;
    }

    private void DespawnShoes() => GridItems.ForEach(item => item.DespawnAllShoes());

    private List<ShoeDesignGridItem> GridItems =>
        designGridItems ??= Object.AllBelow<ShoeDesignGridItem>(includeInactive: true);

    private void ShowDescription() =>
        descriptionText.Text = GameLibrary.GetLocalizedString(level?.DescriptionLocalizationKey);

    private void ShowLifetimeValue()
    {
        if (Player.GetCompletedLevel(levelId) is not { } record)
        {
            lifetimeValueText.Text = "$0.00";
            return;
        }
        lifetimeValueText.SetNumber(record.Designs.Sum(design => design.LifetimeValue), "n2");
    }

    private void LoadDesignGrid()
    {
        if (level is null)
            return;
        var firstGuided = level.Designs.FirstOrDefault(design => design.DesignType == DesignType.Guided);
        var isFreeStyleLocked = firstGuided is null || !Player.HasCompletedDesign(levelId, firstGuided.Id);
        foreach (var (index, cell) in GridItems.Index())
        {
            // A model with fewer designs than cells leaves the rest out, rather than showing another model's.
            cell.Object.Active = index < level.Designs.Count;
            if (!cell.Object.Active)
            {
                Log.Error("Level " + levelId + " is missing one of the expected 4 designs");
                continue;
            }
            var design = level.Designs[index];
            cell.Load(design, levelId, GoToLevel, design.DesignType == DesignType.FreeStyle && isFreeStyleLocked);
        }
    }
}
