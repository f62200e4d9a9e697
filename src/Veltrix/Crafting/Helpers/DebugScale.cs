namespace Veltrix;

/// <summary>Logs its object's scale in every frame.</summary>
public sealed class DebugScale : Component
{
    public bool localScale;

    protected override void OnUpdate() => Log.Info($"{(localScale ? Object.LocalScale : Object.WorldScale)}");
}
