namespace Veltrix.Scene;

/// <summary>
/// A veil over everything, in the colours of where the player arrives, that lifts whenever the scene changes between
/// the shop and a level, so that the change is never a bare cut.
/// </summary>
public static class CurtainLayout
{
    public static SceneObject Build()
    {
        var veil = Solid(Palette.Mist).Named("Scene change veil").Fill().Inactive();
        var group = new CanvasGroup { BlocksPresses = false };
        return Group("Curtain", veil).Fill().Object.With(group).With(new Curtain(group, veil));
    }
}

/// <summary>Lifts the veil as a level starts, in its designer's sky, and as the player comes back to the shop.</summary>
internal sealed class Curtain(CanvasGroup group, Image veil) : Component
{
    private const float LiftSeconds = 0.45f;

    private bool wasInLevel;

    protected override void OnCreate() => GameManager.OnLevelStarted += OnLevelStarted;

    protected override void OnDestroy() => GameManager.OnLevelStarted -= OnLevelStarted;

    // The shop announces nothing when it comes back; the level simply stops.
    protected override void OnUpdate()
    {
        var isInLevel = LevelManager.InstanceOrNull?.Object.Active == true;
        if (wasInLevel && !isInLevel)
            Lift(Palette.Mist, Palette.Mist);
        wasInLevel = isInLevel;
    }

    private void OnLevelStarted(LevelData level, DesignData design)
    {
        var sky = level.Designer.DesignerData;
        Lift(sky?.BackgroundTopColour ?? Palette.Mist, sky?.BackgroundBottomColour ?? Palette.Mist);
    }

    private void Lift(Color top, Color bottom)
    {
        (veil.Color, veil.BottomColor) = (top, bottom);
        veil.Object.Active = true;
        group.StopTweens();
        group.Alpha = 1;
        group.FadeTo(0, LiftSeconds).Eased(Ease.InQuad).Then(() => veil.Object.Active = false);
    }
}
