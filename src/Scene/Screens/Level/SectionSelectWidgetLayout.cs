namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="SectionSelectWidget"/>.</summary>
public static class SectionSelectWidgetLayout
{
    public static SectionSelectWidget Build() => new SceneObject("SectionSelectWidget").Add(new SectionSelectWidget());
}
