/*
 * Shows one bonus on the level-complete checklist: Load picks the wording from the item's bonus
 * type and the design type, and SetChecked drives the tick through an animator flag. Whether the
 * bonus was earned is decided by the caller.
 */
namespace Veltrix.UI;

/// <summary>One line of the level-complete checklist, ticked when the design earned it.</summary>
public sealed class LevelCompleteChecklistItem : Component
{
    private const string Bool_IsOn = "Bool_IsOn";

    public required Animator animator;
    public required Label label;
    public RatingBonusType bonusType;

    public RatingBonusType BonusType => bonusType;

    /// <summary>
    /// The guarded PerfectMatch arm must stay above the plain one, or freestyle designs would get
    /// the guided text. A bonus type without its own arm falls through to the premium paint text.
    /// </summary>
    public void Load(DesignType designType) =>
        label.Term = bonusType switch
        {
            RatingBonusType.PerfectMatch when designType == DesignType.FreeStyle =>
                "LevelCompleteScreen/ChecklistFreestyleMatch",
            RatingBonusType.PerfectMatch => "LevelCompleteScreen/ChecklistGuidedMatch",
            RatingBonusType.PerfectLace => "LevelCompleteScreen/ChecklistLaceUp",
            RatingBonusType.UsedUnlockedLaces => "LevelCompleteScreen/ChecklistUnlockedLaces",
            RatingBonusType.UsedUnlockedShoeBox => "LevelCompleteScreen/ChecklistUnlockedBox",
            RatingBonusType.PerfectBoxing => "LevelCompleteScreen/ChecklistPerfectBox",
            _ => "LevelCompleteScreen/ChecklistPremiumPaint",
        };

    public void SetChecked(bool isChecked) => animator.SetFlag(Bool_IsOn, isChecked);

    protected override void OnCreate() => this.Require(animator);
}
