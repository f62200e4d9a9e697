namespace Marnook.Utils;

/// <summary>Keeps its object's z axis pointing away from the main camera, so that a flat picture faces it.</summary>
public sealed class Billboard : Component
{
    /// <summary>Puts the first active child some way in front of this object.</summary>
    public void OffsetChild(float amount)
    {
        if (Object.Children.FirstOrDefault(item => item.Active) is not { } child)
            return;
        child.LocalPosition = Vector3.Zero;
        child.Position -= child.Forward * amount;
    }

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Object.Rotation = Space.Facing(Object.Position - camera.Object.Position);
    }
}
