using Veltrix.Construction;

namespace Veltrix.Scene;

/// <summary>A model in pieces, to be put together.</summary>
public static class ConstructionTemplate
{
    public static void Register()
    {
        foreach (var id in ModelAssets.Ids)
            Assets.RegisterTemplate($"Models/{id}/Construction", () => Build(id));
    }

    private static SceneObject Build(string id)
    {
        var shoe = BakedShoe.Full(id);
        var stance = Workbench.StanceOf(shoe);
        var root = new SceneObject(id, shoe.Build(ModelAssets.Clay(), ModelAssets.PlainLaces()));
        root.LocalRotation = stance.Rotation;
        return root.With(new ModelConstruction { parentScale = stance.Scale, position = stance.Position });
    }
}
