namespace Veltrix.UI;

public sealed record ConstructionScreenData(DesignData DesignData);

/// <summary>The screen over the putting together of a model, with the way back to the store.</summary>
public sealed class ConstructionScreen : UIScreen<ConstructionScreenData>
{
    public required Header header;
    public required Label descriptionText;

    /// <summary>Abandons the level: nothing of it is kept.</summary>
    public void OnPressClose()
    {
        GameManager.Instance.ToggleStoreManager(true);
        if (LevelManager.Instance.HasLevelStarted)
            LevelManager.Instance.OnLevelExited();
        CloseSelf(acceptEmpty: true);
        GameManager.Instance.GoToStore();
        AD.OpenPlaque(AD.AdNames.LevelFail);
    }

    public override void Enter()
    {
        base.Enter();
        header.ToggleHeader();
    }
}
