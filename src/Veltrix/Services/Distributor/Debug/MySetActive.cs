/// <summary>Notes in the log each time its object is shown or hidden.</summary>
public sealed class MySetActive : Component
{
    protected override void OnEnable() => Log.Error("====》OnEnable");

    protected override void OnDisable() => Log.Error("====》OnDisable");
}
