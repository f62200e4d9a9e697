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
    private Routine? showingShoes;
    private string levelId = "";
    private NormalLevelData? level;

    private static UserData Player => GameManager.Instance.UserData;

    /// <summary>Whether every design's shoes stand in their cells, so that the screen may open past its first faint frame.</summary>
    public bool HasShownDesigns => showingShoes is not { IsRunning: true };

    public override void Load(LevelDetailsScreenData data, bool openOnTop)
    {
        levelId = data.LevelId;
        level = ContentManager.Instance.LevelLibrary.FindNormalLevelById(levelId);
        level?.ShopPrefab.Value.ReadAhead();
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
        StopShowingShoes();
        base.Exit();
        SalesManager.OnSalesUpdated -= OnSalesUpdated;
        SettingsScreen.OnLanguageChanged -= OnLanguageChanged;
    }

    public void GoToLevel(string designId) => GameManager.Instance.LoadLevel(levelId, designId);

    public void OnPressClose()
    {
        GameManager.Instance.ToggleStoreManager(true);
        StopShowingShoes();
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
        OnShow += PrepareFirstChoice;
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
        StopShowingShoes();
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
        var cells = GridItems.FindAll(cell => cell.Object.Active);
        if (HasFinishedOpening)
            cells.ForEach(cell => cell.ShowShoes());
        else
            showingShoes = Run(CR_ShowShoes(cells));
    }

    // One cell a frame, in order, while the screen waits faint and the pictures are decoded on other cores. The
    // renderer keeps a picture of shoes that stood still for two frames, so no frame draws more than two pairs, and
    // every pair is there once the screen shows. Frames, not decoding, set the pace, so that a run on a stepped clock
    // opens the screen on the same frame every time.
    private IEnumerator<Wait> CR_ShowShoes(List<ShoeDesignGridItem> cells)
    {
        foreach (var cell in cells)
        {
            yield return Wait.NextFrame;
            cell.ShowShoes();
        }
        yield return Wait.NextFrame;
    }

    // Once the screen is still, the player is likely to start one of its designs.
    private void PrepareFirstChoice()
    {
        if (level is not null)
            LevelManager.Instance.PrepareConstruction(level);
    }

    private void StopShowingShoes()
    {
        showingShoes?.Stop();
        SharedDesignTextures.ForgetExpected();
    }
}
