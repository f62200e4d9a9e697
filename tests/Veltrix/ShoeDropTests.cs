using Veltrix.Game;

namespace Tests.GameTests;

/// <summary>The two-shoe drop has no way in from the game; it is started here as the boxing controller would be.</summary>
public class ShoeDropTests : LevelTestBase
{
    [GameFact]
    public void TwoDroppedShoesShutTheBoxOnceAndAPairOfDisplayShoesGoesIn()
    {
        StartInStore();
        StartPainting("BearRunner");
        SubmitPainting();
        Host.Run(1);
        var boxing = Level.boxingController;
        boxing.StartBoxing(Level.CurrentLevelData, SavedShoeTexturePaths.Of("BearRunner", "Design1"), () => { });
        RunUntil(() => boxing.ShoeBox is { } box && box.GetLeftLidAngle() > -11);
        var shut = boxing.ShoeBox!;

        boxing.SpawnShoes();
        Assert.Equal((1, 1), (boxing.leftShoeSpawn!.Children.Count, boxing.rightShoeSpawn!.Children.Count));
        // Let go over the box, each falls in and comes to rest on its floor.
        var dropped = new[] { boxing.leftShoeSpawn, boxing.rightShoeSpawn }.Select(spawn => spawn.FindBelow<Shoe>()!);
        foreach (var shoe in dropped)
            shoe.DropShoe();
        Host.Run(1);
        var inside = shut.trigger!.Bounds;
        Assert.All(
            dropped,
            shoe =>
            {
                Assert.True(shoe.Object.IsLive);
                Assert.InRange(shoe.Object.Position.Y, inside.Min.Y, inside.Min.Y + 0.5f);
            }
        );

        boxing.OnShoeBoxed();
        Host.Run(1);
        Assert.Equal(ShoeBox.OpenRotation, shut.GetLeftLidAngle(), 0.5f);

        boxing.OnShoeBoxed();
        boxing.OnShoeBoxed();
        Host.Run(2);
        Assert.Equal(ShoeBox.ClosedRotation, shut.GetLeftLidAngle(), 0.5f);
        Assert.Equal(ShoeBox.ClosedRotation, shut.GetRightLidAngle(), 0.5f);
        Assert.True(shut.IsPerfectBox);

        boxing.LevelComplete();
        Host.Run(0.5f);
        Assert.Equal(2, shut.Object.AllBelow<DisplayShoe>().Count);
    }
}
