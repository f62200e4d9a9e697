/// <summary>Shows an object only where cross-promotion is allowed.</summary>
public sealed class HuTuiManager : Component
{
    public required SceneObject hutuiGo;

    protected override void OnStart() => GameTest.MySetActive(hutuiGo, GameTest.OpenHutui);
}
