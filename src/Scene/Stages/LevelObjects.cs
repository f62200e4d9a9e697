namespace Veltrix.Scene;

/// <summary>The workbench and everything that the stages of a level use.</summary>
public static class LevelObjects
{
    public static SceneObject Build() => new SceneObject("Level").With(new LevelManager());
}
