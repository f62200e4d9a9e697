/*
 * Runs the lacing stage: starting needs a shoe with laces, switches to the lacing controller and
 * opens the lace screen on top, and finishing closes that screen and shows the finished design
 * with its rating.
 */
namespace Veltrix.Game;

public sealed partial class LevelManager
{
    public void StartLacing()
    {
        if (CurrentShoe is not { LacesController: { } laces } shoe)
            return;

        SetStateController(lacingStateController);
        OnStartLacing?.Invoke(CurrentLevelData, CurrentDesignData);
        shoe.LoadForLacing();
        Screens.LaceUpScreen.Load(new LaceUpScreenData(laces), openOnTop: true);
    }

    public void FinishLacing()
    {
        OnFinishLacing?.Invoke(CurrentLevelData, CurrentDesignData);
        Screens.LaceUpScreen.CloseSelf();
        CurrentShoe?.LacingComplete();
        ShowDesignComplete();
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Lacing_Complete);
    }
}
