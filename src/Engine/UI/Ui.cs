namespace Engine.UI;

/// <summary>
/// Makes the plain pieces of a screen. Each is centred in its parent and fits its content until <see cref="Placing"/>
/// says otherwise.
/// </summary>
public static class Ui
{
    /// <summary>A rectangle that only holds others, one over another.</summary>
    public static UIRect Group(string name, params IEnumerable<SceneObject?> children) =>
        new SceneObject(name) { Layer = Layers.UI }.UIRect.Holding(children);

    /// <summary>A new rectangle for a component.</summary>
    public static T Element<T>(string name, T component, params IEnumerable<SceneObject?> children)
        where T : Component => Group(name, children).Object.Add(component);

    /// <summary>Children side by side.</summary>
    public static RowLayout Row(float gap, params IEnumerable<SceneObject?> children) =>
        Element("Row", new RowLayout { Gap = gap }, children);

    /// <summary>Children one under another.</summary>
    public static ColumnLayout Column(float gap, params IEnumerable<SceneObject?> children) =>
        Element("Column", new ColumnLayout { Gap = gap }, children);

    /// <summary>Children in equal columns.</summary>
    public static GridLayout Grid(int columns, float gap, params IEnumerable<SceneObject?> children) =>
        Element("Grid", new GridLayout(columns) { Gap = gap }, children);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static UIRect Spacer() => Group("Spacer").Flexible();

    /// <summary>A fixed extra space in a row or column.</summary>
    public static UIRect Spacer(float length) => Group("Spacer").Sized(length);

    /// <summary>A picture; without a sprite it shows nothing.</summary>
    public static Image Image(Sprite? sprite = null) => Element("Image", new Image { Sprite = sprite });

    /// <summary>A rectangle of one colour.</summary>
    public static Image Solid(Color color) => Image(VectorSprite.White).Tinted(color);

    /// <summary>A text as it stands.</summary>
    public static Label Text(string text, TextStyle style) => Element("Text", new Label(style) { Text = text });

    /// <summary>The text of a translation term, which follows the language.</summary>
    public static Label Term(string term, TextStyle style) => Element(term, new Label(style) { Term = term });

    /// <summary>Makes a look pressable. The button is as large as the look unless it is given a size.</summary>
    public static Button Button(string name, params IEnumerable<SceneObject?> look) =>
        Element(name, new Button(), look);

    /// <summary>A masked view, in need of a size, that scrolls up and down over content as wide as itself.</summary>
    public static ScrollView ScrollColumn(SceneObject content) =>
        Scrolling(new ScrollView { Content = content.UIRect.Pinned(Anchor.Top).FillWidth(), Vertical = true });

    /// <summary>A masked view, in need of a size, that scrolls sideways over content as high as itself.</summary>
    public static ScrollView ScrollRow(SceneObject content) =>
        Scrolling(new ScrollView { Content = content.UIRect.Pinned(Anchor.Left).FillHeight(), Horizontal = true });

    /// <summary>
    /// A place for 3D children, each of whose units is some pixels long. Put them under the object returned.
    /// </summary>
    public static UIRect Stage(float pixelsPerUnit, params IEnumerable<SceneObject?> children) =>
        Group("Stage", children).Scaled(pixelsPerUnit);

    /// <summary>
    /// UI as a flat thing of the world, readable from its -z side, with some of its pixels to a world unit.
    /// </summary>
    public static Canvas InWorld(float pixelsPerUnit, params IEnumerable<SceneObject?> children) =>
        Element("World canvas", new Canvas(CanvasSpace.World), children)
            .OnLayer(Layers.Default)
            .Scaled(1 / pixelsPerUnit);

    private static ScrollView Scrolling(ScrollView view) =>
        Element("Scroll view", view, view.Content.Floating()).Masked();
}
