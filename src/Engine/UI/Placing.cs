namespace Engine.UI;

/// <summary>
/// Chainable steps that size and place UI, in design pixels with y up. Each returns what it was called on.
/// </summary>
public static class Placing
{
    extension(ISceneNode node)
    {
        /// <summary>The object's UI rectangle, which is added if it has none.</summary>
        public UIRect UIRect => node.Object.Placer as UIRect ?? node.Object.Add(new UIRect());
    }

    extension<T>(T node)
        where T : ISceneNode
    {
        /// <summary>Gives it a size.</summary>
        public T Sized(float width, float height) => node.Wide(width).High(height);

        /// <summary>Makes it a square.</summary>
        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Gives it a width.</summary>
        public T Wide(float width) => Set(node, rect => rect.Width = width);

        /// <summary>Gives it a height.</summary>
        public T High(float height) => Set(node, rect => rect.Height = height);

        /// <summary>Keeps it from fitting its content any smaller than a size.</summary>
        public T AtLeast(float width, float height = 0) => Set(node, rect => rect.MinSize = new(width, height));

        /// <summary>Keeps it from fitting its content any wider than a width.</summary>
        public T AtMost(float width) => Set(node, rect => rect.MaxWidth = width);

        /// <summary>
        /// Puts a side or corner of it against the same one of its parent, a margin inside: <c>Pinned(Anchor.TopRight,
        /// 32, 32)</c>. On a centred axis the margin is a plain shift.
        /// </summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            node.CenteredOn(anchor, anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y).Pivoted(anchor);

        /// <summary>Puts its pivot, by default its centre, on a point of its parent, shifted right and up.</summary>
        public T CenteredOn(Vector2 anchor, float x = 0, float y = 0) =>
            Set(node, rect => (rect.Anchors, rect.Offset) = (Rect.Between(anchor, anchor), new Vector2(x, y)));

        /// <summary>Shifts it right and up from where it would be.</summary>
        public T Shifted(float x, float y) => Set(node, rect => rect.Offset += new Vector2(x, y));

        /// <summary>Chooses the point of it that is placed, and that it turns and scales about.</summary>
        public T Pivoted(Vector2 pivot) => Set(node, rect => rect.Pivot = pivot);

        /// <summary>Stretches it over its parent, a margin inside.</summary>
        public T Fill(Edges margin = default) =>
            node.FillWidth(margin.Left, margin.Right).FillHeight(margin.Top, margin.Bottom);

        /// <summary>Stretches it over its parent, a margin inside each edge.</summary>
        public T Fill(float left, float top, float right, float bottom) =>
            node.Fill(new Edges(left, top, right, bottom));

        /// <summary>Stretches it across its parent or column. Use it after <see cref="Pinned"/>.</summary>
        public T FillWidth(float margin = 0) => node.FillWidth(margin, margin);

        /// <summary>Stretches it across its parent or column, a margin inside each side.</summary>
        public T FillWidth(float left, float right)
        {
            var rect = node.UIRect;
            rect.Anchors = rect.Anchors with { X = 0, Width = 1 };
            rect.Offset = rect.Offset with { X = float.Lerp(left, -right, rect.Pivot.X) };
            return node.Wide(-left - right);
        }

        /// <summary>Stretches it over the height of its parent or row. Use it after <see cref="Pinned"/>.</summary>
        public T FillHeight(float margin = 0) => node.FillHeight(margin, margin);

        /// <summary>Stretches it over the height of its parent or row, a margin inside each end.</summary>
        public T FillHeight(float top, float bottom)
        {
            var rect = node.UIRect;
            rect.Anchors = rect.Anchors with { Y = 0, Height = 1 };
            rect.Offset = rect.Offset with { Y = float.Lerp(bottom, -top, rect.Pivot.Y) };
            return node.High(-top - bottom);
        }

        /// <summary>Gives it a share of the room that is left along its row or column.</summary>
        public T Flexible(float share = 1) => Set(node, rect => rect.Flex = share);

        /// <summary>Takes it out of its row or column, and out of its parent's size, to hang by its anchors.</summary>
        public T Floating() => Set(node, rect => rect.Floats = true);

        /// <summary>Puts a background behind its children, stretched over all of it.</summary>
        public T Backed(SceneObject background)
        {
            node.Holding(background.Floating().Fill());
            background.SiblingIndex = 0;
            return node;
        }

        /// <summary>Confines what is below it to its rectangle.</summary>
        public T Masked() => node.With(new Mask());

        /// <summary>Keeps presses on it from reaching what is behind.</summary>
        public T Blocking() => Set(node, rect => rect.With(new PressBlocker()));

        /// <summary>Adds a canvas group and keeps it in a variable.</summary>
        public T Grouped(out CanvasGroup group) => node.With(group = new CanvasGroup());
    }

    extension<T>(T arrangement)
        where T : Arrangement
    {
        /// <summary>Keeps space clear inside its edges.</summary>
        public T Padded(Edges padding)
        {
            arrangement.Padding = padding;
            return arrangement;
        }

        /// <summary>Keeps space clear at its sides, and at its top and bottom.</summary>
        public T Padded(float sides, float ends) => arrangement.Padded(new Edges(sides, ends));

        /// <summary>Gathers the children at a side or corner instead of the centre.</summary>
        public T Aligned(Vector2 anchor)
        {
            arrangement.Alignment = anchor;
            return arrangement;
        }
    }

    /// <summary>Calls an action when a button is tapped.</summary>
    public static T OnClick<T>(this T button, Action action)
        where T : Button
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>Sets the colour of a picture or a text.</summary>
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    private static T Set<T>(T node, Action<UIRect> change)
        where T : ISceneNode
    {
        change(node.UIRect);
        return node;
    }
}
