namespace Bake.Geometry;

/// <summary>A weighted set of planes, summed up so that a point's distance from them is quick to find.</summary>
internal struct Quadric
{
    private Terms terms;
    private double weight;

    public void AddPlane(Vector3 point, Vector3 normal, float planeWeight)
    {
        ReadOnlySpan<double> plane = [normal.X, normal.Y, normal.Z, -Vector3.Dot(point, normal)];
        for (int row = 0, term = 0; row < 4; row++)
        for (var column = row; column < 4; column++)
            terms[term++] += plane[row] * plane[column] * planeWeight * (row == column ? 1 : 2);
        weight += planeWeight;
    }

    public void Add(in Quadric other)
    {
        for (var term = 0; term < Terms.Count; term++)
            terms[term] += other.terms[term];
        weight += other.weight;
    }

    /// <summary>The root of the mean squared distance to the planes.</summary>
    public readonly float Distance(Vector3 point)
    {
        if (weight == 0)
            return 0;
        var (x, y, z) = ((double)point.X, (double)point.Y, (double)point.Z);
        var sum =
            x * (terms[0] * x + terms[1] * y + terms[2] * z + terms[3])
            + y * (terms[4] * y + terms[5] * z + terms[6])
            + z * (terms[7] * z + terms[8])
            + terms[9];
        return (float)Math.Sqrt(Math.Max(0, sum / weight));
    }

    [System.Runtime.CompilerServices.InlineArray(Count)]
    private struct Terms
    {
        public const int Count = 10;

        private double first;
    }
}
