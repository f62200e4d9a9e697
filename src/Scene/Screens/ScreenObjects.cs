/*
 * Builds the UI tree: a canvas root with a Views layer and an Overlays layer under it. Layouts
 * make their own nodes, Show or Overlay moves each node into a layer, and most of the references
 * go straight into UIManager's fields, so that the manager and the tree share the same objects.
 * The camera comes from the caller, and BuildCamera makes a suitable one.
 */
namespace Veltrix.Scene;

/// <summary>The canvas with every screen on it.</summary>
public static class ScreenObjects
{
    // As far from its camera as the shoe is from the game's, so that a place on the shoe is a place on the canvas.
    private const float CanvasDistance = 10;
    private const float LoadMessageSide = 400;

    /// <summary>The camera that the canvas stands in front of. It draws nothing itself.</summary>
    public static Camera BuildCamera() =>
        new SceneObject("UI camera").Add(new Camera { Sees = Layers.None, Enabled = false });

    public static SceneObject Build(Camera camera)
    {
        // Views reorder themselves as they open, so what must stay above them all has a layer of its own.
        var (views, overlays) = (Group("Views").Fill(), Group("Overlays").Fill());
        var root = new SceneObject("UI", views, overlays) { Tag = "UIRoot" }.With(
            new Canvas(camera) { Distance = CanvasDistance }
        );
        // The initializer runs from top to bottom before UIManager itself joins the root, so the
        // ScreenManager is on the root first. ChallengesScreen has to stay above the daily and
        // weekly screens, because its Build call fills their variables. Those two skip Show, which
        // would move them directly under Views.
        root.Add(
            new UIManager
            {
                ScreenManager = root.Add(new ScreenManager()),
                MainMenuScreen = Show(MainMenuLayout.Build()),
                InGameScreen = Show(InGameLayout.Build()),
                LevelCompleteScreen = Show(LevelCompleteLayout.Build()),
                LevelDetailsScreen = Show(LevelDetailsLayout.Build()),
                AccessoriesScreen = Show(AccessoriesLayout.Build()),
                AccessoryUnlockedScreen = Show(AccessoryUnlockedLayout.Build()),
                VIPLevelScreen = Show(VIPLevelLayout.Build()),
                LaceUpScreen = Show(LaceUpLayout.Build()),
                DesignCompleteScreen = Show(DesignCompleteLayout.Build()),
                GameCompleteScreen = Show(GameCompleteLayout.Build()),
                DesignDetailsScreen = Show(DesignDetailsLayout.Build()),
                SettingsScreen = Show(SettingsLayout.Build()),
                ShoeProgressScreen = Show(ShoeProgressLayout.Build()),
                UnlockFigurineScreen = Show(UnlockFigurineLayout.Build()),
                ConsentScreen = Show(ConsentLayout.Build()),
                DebugMenuScreen = Show(DebugMenuLayout.Build()),
                DailyGiftScreen = Show(DailyGiftLayout.Build()),
                ChallengesScreen = Show(ChallengeParentLayout.Build(out var daily, out var weekly)),
                DailyChallengeScreen = daily,
                WeeklyChallengeScreen = weekly,
                ExitGameScreen = Show(ExitGameLayout.Build()),
                AccessoryTestScreen = Show(AccessoryTestLayout.Build()),
                ConstructionScreen = Show(ConstructionLayout.Build()),
                SellMyDesignScreen = Show(SellMyDesignLayout.Build()),
                OffRewardScreen = Show(OffRewardLayout.Build()),
                UnlockedSpecialDesignScreen = Show(UnlockedSpecialDesignLayout.Build()),
                RateMyAppPopup = Overlay(RateMyAppPopupLayout.Build()),
                SectionSelectWidget = Overlay(SectionSelectWidgetLayout.Build()),
                hideSceneCanvas = Overlay(CoverLayout.Build()),
            }
        );
        Overlay(CurtainLayout.Build());
        // The manager is given the popup's scene object rather than its screen component, and the
        // layout has left that object inactive.
        root.Add(new ExitGameManager { againVideo = Overlay(VideoAgainLayout.Build()).Object });
        overlays.Holding(Element("Load message", new AdLoadMsg()).Pinned(Anchor.Bottom).Sized(LoadMessageSide));
        return root;

        // Generic, so that the concrete screen type comes back and fits its UIManager field
        // without a cast.
        T Show<T>(T screen)
            where T : ISceneNode => Under(views, screen);

        T Overlay<T>(T widget)
            where T : ISceneNode => Under(overlays, widget);
    }

    /// <summary>
    /// The node's scene object is what moves, so a component passed in takes its whole object into
    /// the layer. Returning the same node lets the call stand inside an initializer.
    /// </summary>
    private static T Under<T>(SceneObject layer, T node)
        where T : ISceneNode
    {
        node.Object.SetParent(layer);
        return node;
    }
}
