namespace Veltrix.Scene;

/// <summary>
/// Where a level's camera stands while a finished design's stars or price are shown: where it paints from, unless the
/// model reaches into the screen's title, when the camera moves just enough to show it whole between the title and
/// what is under it.
/// </summary>
public sealed class FinishedFraming(Camera camera)
{
    /// <summary>The name of what a finished design's screen shows over the model: its title, and any stars.</summary>
    public const string Over = "Over the shoe";

    /// <summary>The name of what such a screen shows under the model, which it should stand above.</summary>
    public const string Under = "Under the shoe";

    // Screen pixels kept clear between the model and what is shown over and under it.
    private const float Clearance = Sizes.Small;

    private readonly Dictionary<UIView, (UIRect Over, UIRect Under)?> rooms = [];

    // The highest point of the model as it stands now, and the height of its lowest, in world units.
    private (Vector3 Top, float Floor)? model;
    private bool hasSettled;

    /// <summary>The screen-space room between what a finished design's screen shows over and under the model.</summary>
    public (float Floor, float Ceiling)? Room =>
        Rooms() is var (over, under) ? (under.ScreenRect.Max.Y + Clearance, over.ScreenRect.Min.Y - Clearance) : null;

    /// <summary>Measures the model again, as a new design may have been finished.</summary>
    public void Forget() => (model, hasSettled) = (null, false);

    /// <summary>
    /// How far to move the camera from where it paints from, so that the model stands in a room on the screen: not
    /// at all if it fits, lower if that is enough, and otherwise lower and further back. The painting view is where
    /// the camera stands when its rig is not moved.
    /// </summary>
    public Vector3 Shift(Vector3 paintingView, (float Floor, float Ceiling) room)
    {
        // A figurine may still be settling into its last pose as the screen opens.
        if (!hasSettled)
        {
            var measured = Measure();
            hasSettled = measured == model;
            model = measured;
        }
        if (model is not { Top: var top, Floor: var floor })
            return Vector3.Zero;

        var middle = Screen.Size.Y / 2;
        var depth = top.Z - paintingView.Z;
        var pixelsPerUnit = Screen.Size.Y / camera.HeightAt(depth);
        var (topY, floorY) = (top.Y - paintingView.Y, floor - paintingView.Y);
        var (topPixel, floorPixel) = (topY * pixelsPerUnit + middle, floorY * pixelsPerUnit + middle);
        var tooHigh = topPixel - room.Ceiling;
        if (tooHigh <= 0)
            return Vector3.Zero;
        if (floorPixel - tooHigh >= room.Floor)
            return new Vector3(0, tooHigh / pixelsPerUnit, 0);
        if (room.Ceiling <= room.Floor)
            return Vector3.Zero;

        // Through the long lens the model looks smaller in proportion to its distance from the lens's own eye.
        var fitted = (room.Ceiling - room.Floor) / (topY - floorY);
        var back = (depth + camera.Setback) * (pixelsPerUnit / fitted - 1);
        return new Vector3(0, floorY - (room.Floor - middle) / fitted, -back);
    }

    // The model's top, and the lowest point of it or of the turntable that it stands on.
    private static (Vector3 Top, float Floor)? Measure()
    {
        if (LevelManager.InstanceOrNull?.CurrentShoe is not { } shoe)
            return null;
        var (top, floor) = (new Vector3(0, float.MinValue, 0), float.MaxValue);
        foreach (var point in Points(shoe.Object))
        {
            if (point.Y > top.Y)
                top = point;
            floor = MathF.Min(floor, point.Y);
        }
        if (World.Root.FindBelow<Turntable>() is { } turntable)
            foreach (var point in Points(turntable.Object))
                floor = MathF.Min(floor, point.Y);
        return floor == float.MaxValue ? null : (top, floor);
    }

    // Every point of what is drawn under an object, in the world, leaving out shadows.
    private static IEnumerable<Vector3> Points(SceneObject tree) =>
        from part in tree.AllBelow<MeshRenderer>()
        where part.Object.IsLive && part.Mesh.Kind != MeshKind.Shadow
        let toWorld = part.Object.ToWorld
        from position in part.Mesh.Positions
        select Vector3.Transform(position, toWorld);

    // What the design complete or the level complete shows over and under the model, whichever is open.
    private (UIRect Over, UIRect Under)? Rooms()
    {
        if (UIManager.InstanceOrNull is not { } screens)
            return null;
        UIView? view =
            screens.LevelCompleteScreen.IsActiveView() ? screens.LevelCompleteScreen
            : screens.DesignCompleteScreen.IsActiveView() ? screens.DesignCompleteScreen
            : null;
        if (view is null)
            return null;
        if (!rooms.TryGetValue(view, out var room))
            rooms[view] = room =
                view.Object.Descendant(Over)?.UIRect is { } over && view.Object.Descendant(Under)?.UIRect is { } under
                    ? (over, under)
                    : null;
        return room;
    }
}
