using Veltrix.Data;
using Veltrix.Game;

namespace Tests.Support;

/// <summary>Plays a level of the real scene from its painting stage on.</summary>
public abstract class LevelTestBase : SceneTestBase
{
    protected static LevelManager Level => LevelManager.Instance;
    protected static Shoe Shoe => Level.CurrentShoe!;
    protected static ContentManager Content => ContentManager.Instance;

    /// <summary>Loads a level of a started game, passes over its construction and waits for the shoe to settle.</summary>
    protected void StartPainting(string levelId = "LowTop", string designId = "Design1")
    {
        GameManager.Instance.LoadLevel(levelId, designId);
        Level.ConstructionComplete();
        RunUntil(() => Level.IsPaintingPhase);
        Host.Run(1.5f);
        // From the third design on, the screen may open with the offer of a trial, which covers the shoe.
        if (Screens.AccessoryTestScreen.IsActiveView())
            Screens.AccessoryTestScreen.CloseSelf();
    }

    /// <summary>Covers a section in a colour, by default its target.</summary>
    protected void Paint(ShoeSection section, string? colorId = null)
    {
        Level.PaintManager.ColorChanged(Content.ColorLibrary.FindItemById(colorId ?? section.color.ColorId)!);
        Player.Paint(section);
    }

    /// <summary>Ends the painting stage as the submit button does.</summary>
    protected static void SubmitPainting()
    {
        Level.PreFinishPainting();
        Level.FinishPainting();
    }
}
