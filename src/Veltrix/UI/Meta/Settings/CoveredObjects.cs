namespace Veltrix.UI;

/// <summary>Hides what would show through a popup, and brings back exactly that.</summary>
internal sealed class CoveredObjects
{
    private readonly List<SceneObject> hidden = [];

    /// <summary>Hides those of some objects that are showing, and the handles of the posing stage.</summary>
    public void Hide(params ReadOnlySpan<SceneObject?> candidates)
    {
        foreach (var item in (ReadOnlySpan<SceneObject?>)[.. candidates, World.Find("PoseCanvas")])
        {
            if (item is not { IsLive: true })
                continue;
            item.Active = false;
            hidden.Add(item);
        }
    }

    public void Restore()
    {
        foreach (var item in hidden)
            item.Active = true;
        hidden.Clear();
    }
}
