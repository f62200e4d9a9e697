/*
 * Places boxes by anchors, rows, columns and grids and compares their rectangles in screen pixels,
 * with the origin at the bottom left of a screen of 1080 by 1920. The expected numbers follow from
 * sizes, gaps and padding. Rectangles are read right after a change in most places, so layout has
 * to be up to date without a step.
 */
namespace Tests.EngineTests;

public class LayoutTests : UITestBase
{
    [GameFact]
    public void AnchorsPlaceARectangleAlikeInScreenAndCameraSpace()
    {
        // Stands away from the origin, so that a layout which ignores the camera's position fails.
        var camera = Spawn(new Camera { FlatHeight = 10 }).At(3, -40, 2);
        foreach (var canvas in (Canvas[])[new(), new(camera)])
        {
            var corner = Box(100, 50).Pinned(Anchor.TopRight, 30, 20);
            var bar = Ui.Group("Bar").High(200).Pinned(Anchor.Bottom, y: 10).FillWidth(40, 60);
            var badge = Box(20, 20).CenteredOn(Anchor.TopLeft);
            World.Add(Ui.Element("Canvas", canvas, corner, bar.Holding(badge)));

            // From the right 1080 - 30 - 100 = 950, from the top 1920 - 20 - 50 = 1850.
            AssertAt(new Rect(950, 1850, 100, 50), corner);
            AssertAt(new Rect(40, 10, 980, 200), bar);
            // The bar's top left corner is (40, 210), and a badge of 20 centred there starts 10
            // before it each way.
            AssertAt(new Rect(30, 200, 20, 20), badge);
            AssertNear(
                canvas.Camera?.ScreenToWorld(new(40, 210), 100).XY ?? new(40, 210),
                badge.Object.Position.XY,
                0.01f
            );
        }
    }

    [GameFact]
    public void MovingTheObjectMovesTheRectangleAndItsChildrenForGood()
    {
        var child = Box(10, 10).Pinned(Anchor.BottomLeft);
        var hand = Box(100, 100).Holding(child);
        Show(Ui.Element("Not shown yet", new Canvas(), hand).Inactive().As(out var canvas));
        // Set while the canvas is inactive, so the position has to survive the first layout.
        // Centred on (200, 300), the box of 100 starts at (150, 250).
        hand.Object.Position = new Vector3(200, 300, 0);
        canvas.Object.Active = true;
        AssertAt(new Rect(150, 250, 10, 10), child);

        hand.Offset += new Vector2(5, 0);
        AssertAt(new Rect(155, 250, 10, 10), child);

        hand.MoveTo(new Vector3(500, 500, 0), 0.1f);
        Host.Run(0.2f);
        // The box grows about its centre at 500, so its left edge and the child pinned there go to
        // 400.
        hand.Width = 200;
        AssertAt(new Rect(400, 450, 10, 10), child);
    }

    [GameFact]
    public void RowsAndColumnsShareSpareRoomAndFollowTheirChildren()
    {
        var (left, flexible, right) = (Box(100, 40), Box(0, 20).Flexible(), Box(50, 60));
        var row = Ui.Row(10, left, flexible, right).FillWidth();
        var column = Ui.Column(20, row, Box(30, 30).As(out var last)).Padded(5).Wide(410).Pinned(Anchor.BottomLeft);
        Show(column);

        AssertAt(new Rect(0, 0, 410, 120), column);
        AssertAt(new Rect(5, 65, 100, 40), left);
        // The row has 410 - 2 * 5 = 400. Less 100, 50 and two gaps of 10, the flexible box gets
        // 230.
        AssertAt(new Rect(115, 75, 230, 20), flexible);
        AssertAt(new Rect(190, 5, 30, 30), last);

        right.Object.Active = false;
        // An inactive child gives up its width and its gap: 400 - 100 - 10 = 290. The row is now
        // 40 high instead of 60, which lowers its middle by 10.
        AssertAt(new Rect(115, 65, 290, 20), flexible);
    }

    [GameFact]
    public void AGridFillsInReadingOrderAndAReusedCellFindsItsSlot()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Box(100, 50).Object).ToArray();
        var grid = Ui.Grid(3, 10, cells).Pinned(Anchor.BottomLeft);
        Show(grid);
        AssertAt(new Rect(0, 0, 320, 110), grid);
        // The fifth cell is second in the lower row, so it starts at 100 + 10 = 110.
        AssertAt(new Rect(110, 0, 100, 50), cells[4]);

        // This makes the first cell the last among its siblings, and so it takes the fifth slot.
        cells[0].BringToFront();
        cells[0].ResetPlacement();
        Host.Step();
        AssertAt(new Rect(110, 0, 100, 50), cells[0]);
    }
}
