namespace Veltrix.Scene;

/// <summary>The canvas with every screen on it.</summary>
public static class ScreenObjects
{
    public static SceneObject Build()
    {
        var views = new SceneObject("Views");
        var root = new SceneObject("UI", views) { Tag = "UIRoot" };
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
                RateMyAppPopup = Show(RateMyAppPopupLayout.Build()),
                SectionSelectWidget = Show(SectionSelectWidgetLayout.Build()),
            }
        );
        root.Add(new ExitGameManager { againVideo = Show(new SceneObject("WatchAgain").Inactive()) });
        return root;

        T Show<T>(T screen)
            where T : ISceneNode
        {
            screen.Object.SetParent(views);
            return screen;
        }
    }
}
