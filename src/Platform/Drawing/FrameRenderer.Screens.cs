/*
 * Draws the canvases in two stages: CollectScreens picks those that are needed and must run first,
 * then DrawScreens goes through their steps from the lowest canvas to the top one. Steps of
 * triangles go to the flat painter. Steps of inserted renderers go to DrawInserts, which draws
 * meshes by way of a Still and sprites directly, and sets the destination and clip again after the
 * meshes.
 */
namespace Platform.Drawing;

internal sealed partial class FrameRenderer
{
    // How many pixels a thing inside a screen may reach in front of it or behind it.
    private const float InsertDepth = 4000;

    // A share of the picture, left round meshes for their fur and their soft edge.
    private const float InsertMargin = 0.02f;

    /// <summary>
    /// Takes (0, 0) to the bottom left corner at (-1, -1) and the screen's full size to (1, 1),
    /// with a depth of 0 throughout.
    /// </summary>
    private static readonly Matrix4x4 PixelsToClip =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    /// <summary>
    /// The origin is the middle of the screen, unlike that of PixelsToClip. The near plane is
    /// negative so that things on both sides of the canvas's plane are seen.
    /// </summary>
    private static readonly Matrix4x4 InsertLens = Matrix4x4.CreateOrthographicLeftHanded(
        Screen.Width,
        Screen.Height,
        -InsertDepth,
        InsertDepth
    );

    private readonly List<(Canvas Canvas, DrawList List)> screens = [];
    /// <summary>
    /// Reused from frame to frame by position: the first group of meshes takes the first still, and
    /// so on. DrawScreens disposes those beyond stillsInUse, so going from three groups to two
    /// drops the third.
    /// </summary>
    private readonly List<Still> stills = [];
    private int stillsInUse;

    /// <summary>Gathers the screens that show, and returns whether they hide the world.</summary>
    private bool CollectScreens()
    {
        screens.Clear();
        // From the top down, so that the search ends at the first canvas that hides what is below.
        // With A, B and C, where B covers the screen, the list becomes B, C, and A is not even
        // asked to draw.
        for (var i = Canvas.Screens.Length - 1; i >= 0; i--)
        {
            var list = Canvas.Screens[i].Draw();
            screens.Insert(0, (Canvas.Screens[i], list));
            if (list.CoversScreen)
                return true;
        }
        return false;
    }

    private void DrawScreens(Destination destination, Easel easel)
    {
        stillsInUse = 0;
        foreach (var (canvas, list) in screens)
            DrawScreen(canvas, list, destination, easel);
        for (; stills.Count > stillsInUse; stills.RemoveAt(stills.Count - 1))
            stills[^1].Dispose();
    }

    private void DrawScreen(Canvas canvas, DrawList list, Destination destination, Easel easel)
    {
        var isLoaded = false;
        gpu.DrawInto(destination);
        foreach (ref readonly var step in list.Steps)
        {
            var clip = Rect.Between(step.Clip.Min / Screen.Size, step.Clip.Max / Screen.Size);
            gpu.Clip(destination.Area.Part(clip));
            // A missing texture marks a step of inserts, whose start and count refer to the list's
            // renderers and not to its indices. A step of plain colour must therefore carry a
            // texture too.
            if (step.Texture is null)
            {
                var sight = new Sight(new Viewpoint(canvas.Object.ToLocal, InsertLens), destination.Area.Height);
                DrawInserts(list.Inserts.Slice(step.Start, step.Count), sight, clip, step.Opacity, destination, easel);
                // Sprites among the inserts go through the flat painter's own buffers, so the list
                // must be loaded again before its next triangles.
                isLoaded = false;
                continue;
            }
            if (!isLoaded)
                flats.Load(list, PixelsToClip);
            isLoaded = true;
            flats.Draw(step.Texture, step, DepthMode.Ignore);
        }
    }

    private void DrawInserts(
        ReadOnlySpan<Renderer> inserts,
        in Sight sight,
        Rect clip,
        float opacity,
        Destination destination,
        Easel easel
    )
    {
        queue.Begin(sight);
        foreach (var renderer in inserts)
        {
            if (renderer is MeshRenderer)
                queue.Add(renderer);
        }
        var covered = queue.IsEmpty ? default : sight.Covered(queue.Bounds).Grow(InsertMargin);
        // Meshes wholly outside the clip take no still. When the clip cuts something off, part
        // differs from covered, and the still is told that it holds less than the whole.
        if (!queue.IsEmpty && covered.Intersect(clip) is { IsEmpty: false } part)
        {
            if (stills.Count == stillsInUse)
                stills.Add(new Still(compositor));
            stills[stillsInUse++].Draw(queue, easel, destination, part, isWhole: part == covered, opacity);
            gpu.DrawInto(destination);
            gpu.Clip(destination.Area.Part(clip));
        }

        // Sprites and particles have soft edges of their own, so they go straight on top.
        foreach (var renderer in inserts)
        {
            if (renderer is QuadRenderer quads)
                flats.Draw(quads, sight, DepthMode.Ignore, opacity);
        }
    }
}
