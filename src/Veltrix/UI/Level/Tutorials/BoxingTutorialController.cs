namespace Veltrix.UI;

/// <summary>The hand that shows how to close a box.</summary>
public sealed class BoxingTutorialController : Component
{
    public void SetShoePosition(Vector3 leftShoePos) { }

    public void NextStep() { }
}
