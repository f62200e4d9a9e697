namespace Marnook.Utils;

/// <summary>Searches of an object tree.</summary>
public static class TransformExtensions
{
    public static List<SceneObject> FindChildrenByTag(this SceneObject? trans, params string[] tags) =>
        trans.FindChildrenByTag(includeSelf: true, tags);

    /// <summary>The objects of a tree that carry one of the tags, each parent before its children.</summary>
    public static List<SceneObject> FindChildrenByTag(
        this SceneObject? trans,
        bool includeSelf,
        params string[] tags
    ) => trans?.Tree().FindAll(item => (includeSelf || item != trans) && tags.Contains(item.Tag)) ?? [];
}
