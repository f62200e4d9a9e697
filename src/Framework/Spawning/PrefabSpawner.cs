/// <summary>Spawns copies of a template on request, takes the latest away again, and shows how many there are.</summary>
public sealed class PrefabSpawner : Component
{
    public Template? prefab;
    public Label? prefabCounter;

    private readonly Stack<SceneObject> spawned = [];

    public void Spawn()
    {
        if (prefab is null)
            return;
        spawned.Push(prefab.Spawn());
        ShowCount();
    }

    public void Despawn()
    {
        if (!spawned.TryPop(out var latest))
            return;
        latest.Destroy();
        ShowCount();
    }

    private void ShowCount() => prefabCounter?.Text = $"{spawned.Count}";
}
