/*
 * Runs the popup in which a model is picked: loading it stores the level ids and a callback and
 * fills in the pictures, and a press closes the popup and hands the chosen id to that callback.
 */
namespace Veltrix.UI;

public sealed partial class MainMenuScreen
{
    public required UIRect pickYourFigurinePopup;
    public required List<Image> pickYourFigurineImages;

    private List<string> pickYourFigurineLevelIds = [];
    private Action<string>? pickYourFigurineButtonCallback;

    /// <summary>Lets a new player choose their first model from three.</summary>
    public void LoadPickYourFigurineButtons(string[] levelIds, Action<string> figurinePickedCallback)
    {
        // With any other count the popup, the ids and the callback stay as they were.
        if (levelIds.Length != LevelLibrary.OpeningLevelCount)
        {
            Log.Error($"LoadPickYourFigurineButtons called with {levelIds.Length} level IDs. They should be exact 3.");
            return;
        }
        AD.CloseHutui();
        pickYourFigurinePopup.Object.Active = true;
        pickYourFigurineButtonCallback = figurinePickedCallback;
        pickYourFigurineLevelIds = [.. levelIds];

        var levels = ContentManager.Instance.LevelLibrary;
        // Pairs by position, so the images must be in the order of the button indexes: index 1
        // shows and picks the second id.
        foreach (var (image, levelId) in pickYourFigurineImages.Zip(levelIds))
            image.Sprite = levels.FindNormalLevelById(levelId)?.MainDesignData.ReferenceImage.OrNull;
    }

    public void OnPressPickYourFigurineButton(int index)
    {
        pickYourFigurinePopup.Object.Active = false;
        pickYourFigurineButtonCallback?.Invoke(pickYourFigurineLevelIds[index]);
    }
}
