using System.Runtime.InteropServices;

namespace Platform.Drawing;

/// <summary>The meshes in one place of a screen. Once they stand still, their picture is kept instead of drawn again.</summary>
internal sealed class Still(Compositor compositor) : IDisposable
{
    private readonly List<MeshLook> looks = [];
    private (Viewpoint, Rect, PixelArea) view;
    private RenderTarget? picture;
    private bool isMoving;

    /// <summary>Lays what is queued over a share of a destination, given in 0..1.</summary>
    public void Draw(RenderQueue queue, Easel easel, Destination destination, Rect part, float opacity)
    {
        var area = destination.Area.Part(part);
        if (area.IsEmpty)
            return;
        var hasChanged = Remember(queue, (queue.Sight.Viewpoint, part, destination.Area));
        if (hasChanged)
            Dispose();
        if (picture is null)
        {
            easel.Begin(destination, part, Color.Clear);
            queue.Draw();
            // Meshes that have just come or changed are kept at once, as most then stand still: drawing them again
            // to keep them would cost a second drawing in the next frame. Those that move on go unkept.
            picture = hasChanged && isMoving ? null : easel.Keep();
        }
        isMoving = hasChanged;
        if (picture is null)
            easel.Finish(opacity);
        else
            compositor.Lay(picture, area.Rect.Min, destination with { Area = area }, opacity);
    }

    public void Dispose()
    {
        picture?.Dispose();
        picture = null;
    }

    private bool Remember(RenderQueue queue, (Viewpoint, Rect, PixelArea) newView)
    {
        if (view == newView && queue.Looks.SequenceEqual(CollectionsMarshal.AsSpan(looks)))
            return false;
        view = newView;
        looks.Clear();
        looks.AddRange(queue.Looks);
        return true;
    }
}
