/*
 * Runs the screen that follows a finished design. Load stores the data, works out price and bonus,
 * hides the exits by scaling them to zero and starts one routine, which counts the price up, ticks
 * the earned checklist lines, shows the bonus and then grows the exits back. The price lives in
 * priceTagValue, which the bonus video raises and the exits store or pay, so it must be set before
 * any of them runs. ShowPrice keeps the screen's tag and the box's tag in step.
 */
namespace Veltrix.UI;

public sealed record LevelCompleteScreenData(
    LevelData LevelData,
    DesignData DesignData,
    int Rating,
    ShoeBoxUI? ShoeBoxUI,
    float PercentagePainted,
    bool UsedPremiumPaint
);

/// <summary>Counts up the price of a finished design and offers the ways on.</summary>
public sealed partial class LevelCompleteScreen : UIScreen<LevelCompleteScreenData>
{
    private const float PriceTag_Count_Time = 0.5f;
    private const float Checklist_Wait_Time = 0.25f;
    private const float Footer_Buttons_Show_Time = 2.25f;
    private const float Scale_Speed = 0.3f;
    private const float PriceTagDelay = 0.5f;
    private const float PriceTagSeconds = 1;
    private const float CountPunch = 0.1f;
    private const float CountPunchSeconds = 0.08f;
    private const int Perfect_Rating = LevelLibrary.MostStars;
    private const string Trig_ShowPrice = "Trig_ShowPrice";

    public required CanvasGroup footerButtons;
    public required Label bonusText;
    public required Button replayButton;
    public required Button continueButton;
    public required ShareScreenshotButton shareButton;
    public required Button sellToCustomerButton;
    public required Header header;
    public required SceneObject BonusButton;
    public required UIRect CostLabel;
    public required Label CostLabelText;
    public required RewardedVideoButton claimBonusButton;
    public required TallyParticleHelper particleHelper;
    public List<LevelCompleteChecklistItem> checklistItems = [];

    /// <summary>The way on to the next model, shown only once that model is unlocked.</summary>
    public Button? nextFigurineButton;
    public float bonusTextGrowSize;

    private LevelCompleteScreenData screenData = null!;
    /// <summary>
    /// The full price, including any bonus already earned, not the figure the count-up has reached.
    /// </summary>
    private float priceTagValue;
    /// <summary>
    /// Half the rating's value, with halves rounded to the even number: a value of 25 gives 12, and
    /// 27 gives 14.
    /// </summary>
    private float bonusCurrency;
    private Routine? priceRoutine;
    /// <summary>
    /// Load clears this for each opening, and ShowPriceAndChecklist sets it.
    /// </summary>
    private bool hasShownPrice;
    /// <summary>
    /// Built on first use, because a field initialiser cannot read BonusButton, another instance
    /// member.
    /// </summary>
    private VideoOffer bonusOffer => field ??= new(BonusButton, AD.AdNames.DoubleMfzs);

    public override bool OpenOnTopDefault => false;

    private static UserData Player => GameManager.Instance.UserData;
    private static LevelLibrary Levels => ContentManager.Instance.LevelLibrary;
    private string LevelId => screenData.LevelData.Id;
    private string DesignId => screenData.DesignData.Id;

    public override void Load(LevelCompleteScreenData data, bool openOnTop)
    {
        // Must come first, as ShowPrice, NextLevel and the id properties below all read
        // screenData.
        screenData = data;
        priceTagValue = data.LevelData.GetRatingValue(data.Rating);

        // Worked out now, so that a video watched before the bonus is shown still pays it.
        bonusCurrency = MathF.Round(priceTagValue * 0.5f, MidpointRounding.ToEven);
        footerButtons.Interactable = true;
        bonusText.SetNumber(0, "n2");
        ShowPrice(0);
        foreach (var exit in Exits())
        {
            // A tween left from an earlier opening would go on changing the scale after it was set
            // to zero.
            exit.StopTweens();
            exit.Scaled(0);
        }
        continueButton.Object.Active = data.LevelData.LevelType == LevelType.Normal;
        sellToCustomerButton.Object.Active = data.LevelData.LevelType == LevelType.VIP;
        // Hidden both when there is no next level and when the player has yet to unlock it.
        nextFigurineButton?.Object.Active = NextLevel() is { } next && Player.HasUnlockedLevel(next.Id);
        foreach (var item in checklistItems)
        {
            item.Load(data.DesignData.DesignType);
            item.SetChecked(false);
            // Without a box, the two lines about boxes are left out instead of standing there
            // unticked.
            item.Object.Active = data.ShoeBoxUI is not null || !IsAboutTheBox(item.BonusType);
        }
        header.ToggleHeader();
        header.HideLevelProgressBar();
        claimBonusButton.SetInteractivity(true);
        base.Load(data, openOnTop);
        LevelManager.Instance.PlaceStandOnModel();
        CostLabel.StopTweens();
        CostLabel.Scaled(0);

        // A box carries its own tag, and one price is enough.
        if (data.ShoeBoxUI?.CostLabel is null)
            CostLabel.ScaleTo(1, PriceTagSeconds).Delayed(PriceTagDelay);
        // Stops a count still running from an earlier opening, which would otherwise write to the
        // same labels. The flag has to be cleared before the call below, or that call would return
        // at once.
        priceRoutine?.Stop();
        hasShownPrice = false;
        ShowPriceAndChecklist();
    }

    /// <summary>Counts the price up, ticks the checklist and shows the bonus, once for each opening.</summary>
    public void ShowPriceAndChecklist()
    {
        // A second call in the same opening neither restarts the count nor adds a second routine.
        if (hasShownPrice)
            return;
        hasShownPrice = true;
        priceRoutine = Run(CR_ShowPriceAndChecklist());
    }

    protected override void Init()
    {
        base.Init();
        this.Require(footerButtons);
        this.Require(claimBonusButton);
        this.Require(bonusText);
        this.Require(replayButton);
        this.Require(continueButton);
        this.Require(shareButton);
        this.Require(header);
        CostLabel.StopTweens();
        CostLabel.Scaled(0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        bonusOffer.Show();
    }

    protected override void OnUpdate() => bonusOffer.Update();

    private IEnumerator<Wait> CR_ShowPriceAndChecklist()
    {
        animator.Trigger(Trig_ShowPrice);
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Price_Tag_Increase);
        // The checklist waits here until the whole count has finished.
        yield return Wait.For(CR_CountUp());
        foreach (var item in checklistItems)
        {
            // Lines that were not earned take no time: three earned lines take 0.75 seconds
            // however many are listed.
            if (!Qualifies(item.BonusType))
                continue;
            item.SetChecked(true);
            yield return Wait.Seconds(Checklist_Wait_Time);
        }

        bonusText.SetNumber(bonusCurrency, "n2");
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Objective_Complete);
        yield return Wait.Seconds(Checklist_Wait_Time);
        // Together with the wait above, the exits appear 2.5 seconds after the bonus is shown.
        yield return Wait.Seconds(Footer_Buttons_Show_Time);
        foreach (var exit in Exits())
        {
            exit.StopTweens();
            exit.ScaleTo(1, Scale_Speed).Eased(Ease.OutBack);
        }
    }

    private IEnumerator<Wait> CR_CountUp()
    {
        // Kept apart from priceTagValue so that a bonus added during the count raises the target
        // but leaves the pace alone. At a price of zero the loop is skipped, so nothing is divided
        // by this zero.
        var count = priceTagValue;
        var shown = 0f;
        while (shown < priceTagValue)
        {
            // The number of units due this frame, at a pace of the whole price in half a second.
            // At a price of 100 a unit lasts 0.005 seconds, so a frame of 0.016 seconds adds 3. At
            // a price of 10 the division gives 0.32, which rounds to 0, and the minimum of 1 keeps
            // the loop moving.
            var step = MathF.Max(1, MathF.Round(Clock.Delta / (PriceTag_Count_Time / count), MidpointRounding.ToEven));
            shown += step;
            // The last step may overshoot, so the shown figure is held at the price.
            ShowPrice(MathF.Min(shown, priceTagValue));
            if (screenData.ShoeBoxUI?.CostLabelContainer is { } container)
            {
                // Resetting the scale first keeps punches in quick succession from building on one
                // another.
                container.StopTweens();
                container.Scaled(1);
                container.Punch(CountPunch, CountPunchSeconds);
            }
            yield return Wait.Seconds(PriceTag_Count_Time / count);
        }
        ShowPrice(priceTagValue);
    }

    // The box's own tag, where there is a box, says the same as the screen's.
    private void ShowPrice(float price)
    {
        CostLabelText.SetNumber(price, "n2");
        screenData.ShoeBoxUI?.CostLabel?.SetNumber(price, "n2");
    }

    /// <summary>
    /// Decides which lines are ticked. A freestyle design has to exceed the painted percentage, so
    /// landing exactly on it does not count, while a guided one needs the top rating. The box bonus
    /// needs a box on this screen and a selected box other than the default one.
    /// </summary>
    private bool Qualifies(RatingBonusType bonus) =>
        bonus switch
        {
            RatingBonusType.PerfectMatch when screenData.DesignData.DesignType == DesignType.FreeStyle =>
                screenData.PercentagePainted > Levels.Constants.FreestyleWholeShoePercentage,
            RatingBonusType.PerfectMatch => screenData.Rating >= Perfect_Rating,
            RatingBonusType.UsedPremiumPaint => screenData.UsedPremiumPaint,
            RatingBonusType.UsedUnlockedShoeBox => screenData.ShoeBoxUI is not null
                && Player.SelectedShoeBoxId
                    != ContentManager.Instance.AccessoriesLibrary.Constants.DefaultUnlockedShoeBoxId,
            RatingBonusType.PerfectBoxing => LevelManager.Instance.IsBoxedPerfectly(),
            _ => false,
        };

    private static bool IsAboutTheBox(RatingBonusType bonus) =>
        bonus is RatingBonusType.UsedUnlockedShoeBox or RatingBonusType.PerfectBoxing;

    /// <summary>
    /// OfType drops null entries, so an unassigned nextFigurineButton is skipped by both loops that
    /// use this list.
    /// </summary>
    private IEnumerable<SceneObject> Exits() =>
        new SceneObject?[]
        {
            replayButton,
            continueButton,
            sellToCustomerButton,
            shareButton,
            nextFigurineButton,
        }.OfType<SceneObject>();
}
