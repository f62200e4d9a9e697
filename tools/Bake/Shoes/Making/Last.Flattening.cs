/*
 * Gives each place on the form a flat position. The first read of Net joins a grid of 29 by 17
 * knots by springs as long as their distance in space and relaxes them; later reads reuse it.
 * Flattened blends the four knots round a place.
 */
namespace Bake.Shoes;

// The half is pressed flat by relaxing a net of springs, so that paint lies on it evenly and without shear.
public sealed partial class Last
{
    private const int NetColumns = 28;
    private const int NetRows = 16;
    private const int Relaxations = 500;

    private Vector2[,] Net => field ??= RelaxNet();

    private Vector2 Flattened(Vector2 place)
    {
        var (x, y) = (place.X * NetColumns, place.Y * NetRows);
        // At the far edge the last cell serves: x = 28 gives i = 27 and a blend of 1, so i + 1
        // stays inside the net.
        var (i, j) = (Math.Min((int)x, NetColumns - 1), Math.Min((int)y, NetRows - 1));
        var lower = Vector2.Lerp(Net[i, j], Net[i + 1, j], x - i);
        return Vector2.Lerp(lower, Vector2.Lerp(Net[i, j + 1], Net[i + 1, j + 1], x - i), y - j);
    }

    private Vector2[,] RelaxNet()
    {
        var net = new Vector2[NetColumns + 1, NetRows + 1];
        List<(int I, int J, int K, int L, float Length)> springs = [];
        for (var j = 0; j <= NetRows; j++)
        for (var i = 0; i <= NetColumns; i++)
        {
            var knot = Knot(i, j);
            net[i, j] = knot.XY + new Vector2(float.CosPi((float)i / NetColumns) * -0.3f, 0.8f * j / NetRows);
            foreach (var (k, l) in (ReadOnlySpan<(int, int)>)[(i + 1, j), (i, j + 1), (i + 1, j + 1), (i - 1, j + 1)])
            {
                if (k is >= 0 and <= NetColumns && l <= NetRows)
                    springs.Add((i, j, k, l, Vector3.Distance(knot, Knot(k, l))));
            }
        }
        for (var round = 0; round < Relaxations; round++)
        {
            foreach (var (i, j, k, l, length) in springs)
            {
                var span = net[k, l] - net[i, j];
                // Each end takes 0.3 of the error, so a spring of length 1 stretched to 1.5
                // shrinks to 1.2; a squeezed one gets a negative pull and widens.
                var pull = span * (1 - length / span.Length()) * 0.3f;
                net[i, j] += pull;
                net[k, l] -= pull;
            }
        }
        return net;

        // Uses Point and not the indexer, which calls Flattened and so would need this net before
        // it exists.
        Vector3 Knot(int i, int j) => Point(new Vector2((float)i / NetColumns, (float)j / NetRows));
    }
}
