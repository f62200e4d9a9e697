/// <summary>Gestures for a scene that has no camera manager.</summary>
public sealed class GestureManager : GestureFrontEnd<GestureManager>
{
    protected override Camera? TouchCamera => Camera.Main;
}
