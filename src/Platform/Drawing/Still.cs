using System.Runtime.InteropServices;

namespace Platform.Drawing;

/// <summary>The meshes in one place of a screen. Once they stand still, their picture is kept instead of drawn again.</summary>
internal sealed class Still(Compositor compositor) : IDisposable
{
    // How far a kept picture may be grown or shrunk while what it shows only does so a little, as a pressed button
    // does, before it is drawn anew: beyond that its pixels would show. Growing shows them sooner.
    private const float MostGrowth = 1.05f;
    private const float MostShrinking = 0.9f;

    private Shot shown = new();

    // The picture from before the last stretch came to rest, for a pressed button that springs back.
    private Shot? earlier;
    private Stretch? stretch;
    private bool isMoving;

    /// <summary>Lays what is queued over a share of a destination, given in 0..1.</summary>
    /// <param name="isWhole">Whether the share holds all of the meshes, uncut by the screen's clip.</param>
    public void Draw(RenderQueue queue, Easel easel, Destination destination, Rect part, bool isWhole, float opacity)
    {
        var area = destination.Area.Part(part);
        if (area.IsEmpty)
            return;
        var view = new View(queue.Sight.Viewpoint, part, destination.Area);
        var hasChanged = !shown.Shows(queue, view);
        if (hasChanged && earlier is not null && earlier.Shows(queue, view))
        {
            (shown, earlier, hasChanged) = (earlier, shown, false);
        }
        // A stretch is drawn anew once it has come to rest, unless its screen is fading, and so on its way.
        else if (hasChanged && shown.StretchTo(queue, view) is { } newStretch && (newStretch != stretch || opacity < 1))
        {
            (stretch, isMoving) = (newStretch, false);
            shown.Lay(compositor, newStretch, destination, area, opacity);
            return;
        }
        else if (hasChanged)
            Change(queue, view);
        stretch = null;

        if (shown.Picture is null)
        {
            easel.Begin(destination, part, Color.Clear);
            queue.Draw();
            // Meshes that have just come or changed are kept at once, as most then stand still: drawing them again
            // to keep them would cost a second drawing in the next frame. Those that move on go unkept.
            shown.Keep(hasChanged && isMoving ? null : easel.Keep(), isWhole);
        }
        isMoving = hasChanged;
        if (shown.Picture is null)
            easel.Finish(opacity);
        else
            compositor.Lay(shown.Picture, area.Rect.Min, destination with { Area = area }, opacity);
    }

    public void Dispose()
    {
        shown.Dispose();
        earlier?.Dispose();
        earlier = null;
    }

    // A stretch that has come to rest keeps the picture it stretched; any other change lets go of both.
    private void Change(RenderQueue queue, View view)
    {
        earlier?.Dispose();
        earlier = null;
        if (stretch is not null && shown.Picture is not null)
            (earlier, shown) = (shown, new Shot());
        shown.Dispose();
        shown.Remember(queue, view);
    }

    private readonly record struct View(Viewpoint Viewpoint, Rect Part, PixelArea Area);

    private readonly record struct Stretch(float Scale, Vector2 Shift);

    /// <summary>What was drawn, and its picture once kept.</summary>
    private sealed class Shot : IDisposable
    {
        private readonly List<MeshLook> looks = [];
        private View view;
        private bool isWhole;

        public RenderTarget? Picture { get; private set; }

        public bool Shows(RenderQueue queue, View newView) =>
            view == newView && queue.Looks.SequenceEqual(CollectionsMarshal.AsSpan(looks));

        public void Remember(RenderQueue queue, View newView)
        {
            view = newView;
            looks.Clear();
            looks.AddRange(queue.Looks);
        }

        public void Keep(RenderTarget? picture, bool holdsAll) => (Picture, isWhole) = (picture, holdsAll);

        // The picture, grown or shrunk about a point of the screen, where nothing else about the meshes has changed.
        public Stretch? StretchTo(RenderQueue queue, View newView)
        {
            var newLooks = queue.Looks;
            if (
                Picture is null
                || !isWhole
                || newView.Viewpoint != view.Viewpoint
                || newView.Viewpoint.HasPerspective
                || newView.Area != view.Area
                || newLooks.Length != looks.Count
                || newLooks.Length == 0
            )
                return null;
            var toClip = queue.Sight.ToClip;
            if (!Matrix4x4.Invert(looks[0].ToWorld * toClip, out var fromOld))
                return null;
            var change = fromOld * (newLooks[0].ToWorld * toClip);
            var scale = change.M11;
            if (!IsStretch(change) || scale is > MostGrowth or < MostShrinking)
                return null;
            for (var i = 0; i < newLooks.Length; i++)
            {
                var (old, now) = (looks[i], newLooks[i]);
                if (
                    now != old with { ToWorld = now.ToWorld }
                    || !IsNear(old.ToWorld * toClip * change, now.ToWorld * toClip)
                )
                    return null;
            }
            // From the depth's -1..1 to pixels of the destination, along each side.
            var shift = new Vector2(change.M41 + 1 - scale, change.M42 + 1 - scale) * view.Area.Rect.Size / 2;
            return new Stretch(scale, shift);
        }

        public void Lay(Compositor compositor, Stretch by, Destination destination, PixelArea newArea, float opacity)
        {
            var (whole, kept) = (view.Area.Rect, view.Area.Part(view.Part).Rect);
            var corner = whole.Min + (kept.Min - whole.Min) * by.Scale + by.Shift;
            compositor.Stretch(Picture!, corner, by.Scale, destination with { Area = newArea }, opacity);
        }

        public void Dispose()
        {
            Picture?.Dispose();
            Picture = null;
        }

        // Equal growth along the screen's sides, any along its depth, and a move, as an orthographic view shows them.
        private static bool IsStretch(in Matrix4x4 change) =>
            change.M11 > 0
            && MathF.Abs(change.M22 - change.M11) < 1e-4f * change.M11
            && change.M33 > 0
            && IsNear(
                change,
                Matrix4x4.CreateScale(change.M11, change.M22, change.M33)
                    * Matrix4x4.CreateTranslation(change.M41, change.M42, change.M43)
            );

        private static bool IsNear(in Matrix4x4 a, in Matrix4x4 b)
        {
            var (x, y, z, w) = (a.X - b.X, a.Y - b.Y, a.Z - b.Z, a.W - b.W);
            var size = MathF.Max(MathF.Max(a.X.Length(), a.Y.Length()), MathF.Max(a.Z.Length(), a.W.Length()));
            return MathF.Max(MathF.Max(x.Length(), y.Length()), MathF.Max(z.Length(), w.Length())) <= 1e-4f * size;
        }
    }
}
