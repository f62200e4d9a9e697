/*
 * Sets the button's visibility by channel both on creation and on start, and forwards its clicks
 * to the distributor's SDK while this component is enabled.
 */
namespace Tavik;

/// <summary>The button to the distributor's other games, which only OPPO channels have.</summary>
public sealed class MoreGame : Component
{
    public required Button _moreGame;

    protected override void OnCreate() => ShowOnOppo();

    protected override void OnStart() => ShowOnOppo();

    protected override void OnEnable() => _moreGame.Clicked += OnClickMoreGame;

    /// <summary>
    /// Undoes OnEnable, so that enabling again does not double the handler.
    /// </summary>
    protected override void OnDisable() => _moreGame.Clicked -= OnClickMoreGame;

    private static void OnClickMoreGame()
    {
        Log.Info("更多精彩");
        Sdk.Current.Core.OpenMoreGames();
    }

    private void ShowOnOppo() => _moreGame.Object.Active = GameTest.isOppoChanel;
}
