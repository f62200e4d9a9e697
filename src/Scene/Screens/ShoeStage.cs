namespace Veltrix.Scene;

/// <summary>The room in a screen where a <see cref="UIShoeSpawner"/> stands its shoes, on a sand well unless told otherwise.</summary>
public static class ShoeStage
{
    // A model fits a square of this many units at its screen scale.
    private const float ModelSide = DisplayTemplates.ScreenSide;

    // Where the soles stand, in units below the middle, so that a shoe is near the middle and a figurine on one still
    // fits.
    private const float Floor = -ModelSide * 0.3f;

    // How far each shoe of a pair stands from the middle, in units, so that their toes do not meet.
    private const float Apart = ModelSide * 0.5f;

    // The share of the room's height that a model's square takes, leaving a margin round a pair.
    private const float Fill = 0.7f;

    /// <summary>
    /// A pair side by side, turned towards each other, or one shoe in the middle. A screen whose shoes are scaled
    /// up gives the scale, so that they still fit.
    /// </summary>
    public static UIRect Build(float height, out UIShoeSpawner spawner, bool isBacked = true, float shoeScale = 1)
    {
        var unit = height / ModelSide / shoeScale;
        var (apart, floor) = (Apart * shoeScale, Floor * shoeScale);
        var right = new SceneObject("Right shoe").At(-apart, floor, 0).Turned(0, -20, 0);
        var left = new SceneObject("Left shoe").At(apart, floor, 0).Turned(0, 200, 0);
        var single = new SceneObject("Single shoe").At(0, floor, 0).Turned(0, -25, 0);
        var stage = Ui.Stage(unit * Fill, right, left, single);
        var shoes = Group("Shoes", isBacked ? Ui.Image(Art.Patch(Palette.Sand, Sizes.CardRadius)).Fill() : null, stage)
            .FillWidth()
            .High(height)
            .With(spawner = UIShoeSpawner.Between(right, left, single));
        // A tall figurine stays on its well, off the words above it.
        return isBacked ? shoes.Masked() : shoes;
    }
}
