/*
 * Makes two separate kinds of offer during a level. Once the screen has opened, OfferTrial works
 * from the count of completed designs and, when a trial is due and its video is ready, loads the
 * popup with a paint from mydatas or the spray brush. The button offer works from
 * premiumPaintsUsed, which LoadPremiumPaintsUsed fills on load and which shrinks as paints become
 * unlocked. UpdateExternalPremiumPaintButton then shows the first entry or hides the button, and a
 * press on the button leads back to it.
 */
namespace Veltrix.UI;

// The trials offered for a video when the screen opens, and the screen's own offer of the design's next premium paint.
public sealed partial class InGameScreen
{
    private readonly string Spray = "Spray";
    /// <summary>
    /// The design's paints that the player still lacks, in the design's order; the first is the one
    /// on offer.
    /// </summary>
    private List<PremiumPaintData> premiumPaintsUsed = [];
    /// <summary>
    /// Holds one paint or none, because PremiumData clears it before each search; OfferTrial reads
    /// only its first entry.
    /// </summary>
    private readonly List<AccessoryData> mydatas = [];

    private static AccessoriesLibrary Accessories => ContentManager.Instance.AccessoriesLibrary;

    /// <summary>Whether the trial of a paint is due, and fills <see cref="mydatas"/> with the paint.</summary>
    public bool ShowYanliaoView()
    {
        var n = DesignNumber();
        // Has to run before the test below, which reads the count that this call refreshes.
        PremiumData();
        // Due at n = 3, 7, 11 and so on, that is with 2, 6 or 10 designs completed: 7 + 1 = 8
        // divides by 4.
        return n >= 3 && (n + 1) % 4 == 0 && mydatas.Count > 0;
    }

    /// <summary>The first paint that the player lacks and that money cannot buy.</summary>
    public void PremiumData()
    {
        mydatas.Clear();
        var candidate = Accessories
            .PremiumPaintAccessoryData(video: false, videoReady: true)
            .FirstOrDefault(paint =>
                !Player.GetAllUnlockedItemIds().Contains(paint.Id)
                && paint.UnlockType is not (AccessoryUnlockType.Cash or AccessoryUnlockType.Fake)
            );
        if (candidate is not null)
            mydatas.Add(candidate);
    }

    /// <summary>Whether the trial of the spray is due.</summary>
    public bool ViewPenHu()
    {
        var n = DesignNumber();
        // Due at n = 5, 9, 13 and so on, which never meets the paint's turn: these leave 1 when
        // divided by 4, the paint's numbers leave 3.
        return n >= 5 && (n - 1) % 4 == 0 && !Player.GetUnlockedBrushIds().Contains(Spray);
    }

    public BrushAccessoryData? GetPenHuData() =>
        ContentManager.Instance.BrushLibrary.Content.FirstOrDefault(brush => brush.Id == Spray);

    public void UpdateExternalPremiumPaintButton()
    {
        var button = externalPremiumPaintButton.OrNull();
        Log.Error(
            $"ABTestingManager.Instance.PremiumPaintButton=>{ABTestingManager.Instance.PremiumPaintButton};  "
                + $"externalPremiumPaintButton=>{button?.Object.Name}; LevelManager.Instance.IsPaintingPhase=》"
                + $"{Level.IsPaintingPhase}; premiumPaintsUsed=>{premiumPaintsUsed}; premiumPaintsUsed.Count-》"
                + premiumPaintsUsed.Count
        );
        if (button is null)
            return;
        // Anything bought since the screen loaded is not offered again.
        premiumPaintsUsed.RemoveAll(paint => Player.IsAccessoryUnlocked(paint.PremiumPaintId));
        var offer = premiumPaintsUsed is [var first, ..]
            ? Accessories.PremiumPaints.FirstOrDefault(paint => paint.Id == first.PremiumPaintId)
            : null;
        // The property pattern fails on null, so an empty list or an id missing from the library
        // hides the button, and offer is known to be set beyond the check. The video is asked
        // about only when the other conditions hold.
        var shows =
            ABTestingManager.Instance.PremiumPaintButton
            && Level.IsPaintingPhase
            && offer is { UnlockType: not AccessoryUnlockType.Fake }
            && AD.IsVideoReady(AD.AdNames.upgrade_dj_mfzs, true);
        if (!shows)
        {
            button.Object.Active = false;
            return;
        }
        button.Object.Active = true;
        button.Load(offer!, OnPressExternalPremiumPaintButton, offer!.Id, selected: false);
        button.SetShineAnimation(true);
        button.SetUnlockable(true);
    }

    public void OnPressExternalPremiumPaintButton(PremiumPaintTrayButton button, PremiumPaintAccessoryData data)
    {
        premiumPaintTab.SetTab(fromController: false);
        premiumPaintTray.UnlockPremiumPaint(data.Id);
        // Picking waits one frame after the unlock call instead of following it directly.
        Run(CR_WaitForFrames(1, () => premiumPaintTray.PickPremiumPaint(data.Id)));
        premiumPaintsUsed.RemoveAll(paint => Player.IsAccessoryUnlocked(paint.PremiumPaintId));
        // If the paint counts as unlocked by now, the next entry takes over the button; otherwise
        // the same paint stays on offer.
        UpdateExternalPremiumPaintButton();
    }

    public IEnumerator<Wait> CR_WaitForFrames(int frames, Action callback)
    {
        for (var frame = 0; frame < frames; frame++)
            yield return Wait.NextFrame;
        callback();
    }

    /// <summary>
    /// Counts from 1: with no design completed the player is on number 1.
    /// </summary>
    private int DesignNumber()
    {
        var n = 1 + Player.GetCompletedDesignCount();
        Log.Error("totalCompletedDesigns=>" + n);
        return n;
    }

    private void LoadPremiumPaintsUsed(DesignData design)
    {
        premiumPaintsUsed =
        [
            .. design.PremiumPaintData.Where(paint => !Player.IsAccessoryUnlocked(paint.PremiumPaintId)),
        ];
        var tutorialDone = Player.IsTutorialCompleted(PaintingTutorialController.PREMIUM_TUTORIAL_ID);
        Log.Error(
            "PaintingTutorialController.PREMIUM_TUTORIAL_ID=》PremiumPaintTutorial;  premiumPaintsUsed.Count=》"
                + premiumPaintsUsed.Count
                + "; userData.IsTutorialCompleted(PaintingTutorialController.PREMIUM_TUTORIAL_ID)=>"
                + tutorialDone
        );
        if (tutorialDone || premiumPaintsUsed is [])
        {
            UpdateExternalPremiumPaintButton();
            return;
        }
        // The premium-paint tutorial gives this one away.
        premiumPaintsUsed.RemoveAt(0);
        externalPremiumPaintButton.OrNull()?.Object.Active = false;
    }

    /// <summary>
    /// Only refreshes whether the shown paint can be unlocked, without choosing another; a button
    /// with no paint id is set to not unlockable.
    /// </summary>
    private void RearmExternalPremiumPaintButton()
    {
        if (externalPremiumPaintButton.OrNull() is not { } button)
            return;
        if (!ABTestingManager.Instance.PremiumPaintButton)
            button.Object.Active = false;
        else if (button.Object.IsLive)
            button.SetUnlockable(button.AccessoryId is { } id && !Player.IsAccessoryUnlocked(id));
    }

    /// <summary>Opens the trial popup when one is due and its video is ready; true for the trial of a paint.</summary>
    private bool OfferTrial()
    {
        var screens = UIManager.Instance;
        if (ShowYanliaoView())
        {
            // A due paint trial without a video ends the search here, and the caller opens the
            // colour tray as usual.
            if (!AD.IsVideoReady(AD.AdNames.Skin, true))
                return false;
            screens.AccessoryTestScreen.Load(new AccessoryTestScreenData(mydatas[0], UnlockedInGame: true));
            return true;
        }
        // The result stays false even when the spray popup loads, so the colour tray opens as
        // well; only the paint trial holds it back.
        if (ViewPenHu() && GetPenHuData() is { } spray && AD.IsVideoReady(AD.AdNames.ItemMfzs, true))
            screens.AccessoryTestScreen.Load(new AccessoryTestScreenData(spray, UnlockedInGame: true));
        return false;
    }
}
