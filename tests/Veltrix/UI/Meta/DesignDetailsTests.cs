/*
 * Opens the details of a saved design and checks the button that puts it on display in the shop.
 * The screen gets the saved level itself, so the test reads the result from that object's
 * DisplayDesignIndex.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.UI;

public class DesignDetailsTests : SceneTestBase
{
    private static DesignDetailsScreen Screen => Screens.DesignDetailsScreen;

    [GameFact]
    public void DisplayPutsTheDesignOnTheShelfOnceAndAShoeShowsWithoutItsLaces()
    {
        StartInStore(designs: 7);
        var saved = State.GetCompletedLevel("LowTop")!;
        var level = ContentManager.Instance.LevelLibrary.FindNormalLevelById("LowTop")!;
        // An id that matches no laces must not stop the shoe from being shown.
        saved.Designs[1].LacesId = "NoSuchLaces";
        Screen.Load(new DesignDetailsScreenData(saved, saved.Designs[1], level, null));
        Assert.False(Screen.isSelectedIcon.Active);
        Assert.Single(Screen.shoeSpawner.singleShoeParent.Children);

        Tap(Screen, "DesignDetailsScreen/ButtonDisplayInShop");
        Assert.Equal(1, saved.DisplayDesignIndex);
        Assert.True(Screen.isSelectedIcon.IsLive);

        // Sets the index back by hand: if the second tap still acted, it would turn to 1 again.
        saved.DisplayDesignIndex = 0;
        Tap(Screen, "DesignDetailsScreen/ButtonDisplayInShop");
        Assert.Equal(0, saved.DisplayDesignIndex);
    }
}
