/*
 * Compares a plain camera with one set back by 80 units: a point at depth 10 must keep its place
 * on the screen, and projection and rays must agree at depth 6.
 */
namespace Tests.EngineTests;

public class LongLensTests
{
    [Fact]
    public void ASetbackKeepsTheFocusInPlaceAndThePictureAgreesWithTheRays()
    {
        var plain = new SceneObject("Plain").Add(new Camera());
        var flat = new SceneObject("Flat").Add(new Camera { Setback = 80 });
        Vector3 inFocus = new(2, -1, 10),
            near = new(2, -1, 6);
        AssertNear(plain.WorldToScreen(inFocus).XY, flat.WorldToScreen(inFocus).XY);

        var pixel = flat.WorldToScreen(near).XY;
        // Dividing by W gives -1 to 1, so a clip x of 0 lands on half the screen's width.
        var clip = Vector4.Transform(near, flat.Viewpoint.View * flat.Viewpoint.Projection);
        AssertNear(pixel, (clip.AsVector2() / clip.W + Vector2.One) * Screen.Size / 2);
        AssertNear(near.XY, flat.RayThrough(pixel).HitPlane(near, Vector3.UnitZ)!.Value.XY);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.InRange(Vector2.Distance(expected, actual), 0, 0.01f);
}
