/// <summary>Asks the main camera, which must be there, to offer its picture's depth to effects.</summary>
public sealed class Depth : Component
{
    protected override void OnStart()
    {
        var mainCamera = Camera.Main;
        this.Require(mainCamera);
        mainCamera.OffersDepth = true;
    }
}
