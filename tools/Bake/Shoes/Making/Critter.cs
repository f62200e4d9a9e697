using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>What a critter has on its head.</summary>
public enum Ears
{
    Round,
    Pointed,
    Long,
    Eyes,
    Antenna,
}

/// <summary>
/// A little figure in a hoodie, of rigid parts on eight bones, sitting with its face towards the painter (-z). Its
/// joints end in balls centred on them, so that a pose leaves no gaps. Each paw has an empty node at its middle,
/// which the posing stage aims at.
/// </summary>
/// <param name="Size">The height of the whole figure, over that of the recipe's bear.</param>
/// <param name="HasSprout">Whether a seedling grows from the top of its head.</param>
public sealed record Critter(uint Fur, uint Hoodie, Ears Ears, float Size = 1, bool HasSprout = false)
{
    private const uint Cream = 0xFFF1DC;
    private const uint Ink = 0x2B1A2E;
    private const uint Blush = 0xFF9DB0;
    private const uint Leaf = 0x6CCB5F;

    // The head: its half sizes, how boxy it is, and how much fuller it grows towards its bottom.
    private static readonly Vector3 HeadRadii = new(0.62f, 0.5f, 0.52f);
    private const float HeadRoundness = 2.35f;
    private const float HeadFullness = 0.08f;

    public Node Build()
    {
        var (fur, hoodie, cream) = (Coat.Matte(Fur), Coat.Matte(Hoodie), Coat.Matte(Cream));
        var body = new Node("Body").Holding(
            hoodie.On(Ball(0.35f, 0.33f, 0.29f, 2.4f).Warped(Wider(0.16f, 0.33f)).Moved(0, At(0.36f), 0)),
            hoodie.On(Shapes.Torus(At(0.255f), At(0.08f)).Moved(0, At(0.66f), 0)),
            hoodie.On(Shapes.Torus(At(0.325f), At(0.05f)).Moved(0, At(0.1f), 0)),
            Head(fur, cream).At(0, At(0.62f), 0),
            Arm("ArmL", -1, fur),
            Arm("ArmR", 1, fur),
            Leg("LegL", -1, fur),
            Leg("LegR", 1, fur)
        );
        return new Node("Figurine").Holding(body);
    }

    private Node Head(Coat fur, Coat cream)
    {
        var centre = new Vector3(0, At(0.46f), 0);
        var radii = HeadRadii * Size;
        var fuller = Wider(HeadFullness, HeadRadii.Y);
        var head = new Node("Head").Holding(
            fur.On(Ball(HeadRadii.X, HeadRadii.Y, HeadRadii.Z, HeadRoundness).Warped(fuller).Moved(centre)),
            cream.On(Face(0.205f, 0.155f, 0.13f, 0, -17)),
            Coat.Gloss(Ink).On(Face(0.066f, 0.046f, 0.042f, 0, -11, lift: 0.13f)),
            Coat.Gloss(Ink).On(Face(0.085f, 0.105f, 0.04f, -27, -1) + Face(0.085f, 0.105f, 0.04f, 27, -1)),
            new Coat(Finish.Glow, Color.White).On(
                Face(0.03f, 0.03f, 0.012f, -23, 4, 0.035f) + Face(0.03f, 0.03f, 0.012f, 31, 4, 0.035f)
            ),
            Coat.Matte(Blush).On(Face(0.092f, 0.06f, 0.025f, -43, -17) + Face(0.092f, 0.06f, 0.025f, 43, -17))
        );
        head.Holding(EarsOf(fur, centre));
        return HasSprout ? head.Holding(Sprout(centre + new Vector3(0, radii.Y * 0.96f, 0))) : head;

        // A flattened part lying on the head, placed by yaw and elevation in degrees. It sits on the head's true
        // surface, which its boxiness and fullness push out beyond a plain ellipsoid, so that none of it sinks in.
        Shape Face(float x, float y, float z, float yaw, float elevation, float lift = 0)
        {
            var (sinYaw, cosYaw) = MathF.SinCos(yaw * MathF.PI / 180);
            var (sinUp, cosUp) = MathF.SinCos(elevation * MathF.PI / 180);
            var direction = new Vector3(sinYaw * cosUp, sinUp, -cosYaw * cosUp);
            var reach = MathF.Pow(
                MathF.Pow(MathF.Abs(direction.X / radii.X), HeadRoundness)
                    + MathF.Pow(MathF.Abs(direction.Y / radii.Y), HeadRoundness)
                    + MathF.Pow(MathF.Abs(direction.Z / radii.Z), HeadRoundness),
                -1 / HeadRoundness
            );
            var surface = centre + fuller(direction * reach * 0.97f);
            var normal = Vector3.Normalize(direction / (radii * radii));
            var part = Shapes.Ellipsoid(x * Size, y * Size, z * Size).Moved(0, 0, -lift * Size);
            return part.Turned(Space.Between(-Vector3.UnitZ, normal)).Moved(surface);
        }
    }

    // A stem with two leaves, leaning a little to one side.
    private Node Sprout(Vector3 root)
    {
        var top = root + new Vector3(At(0.02f), At(0.17f), 0);
        var leaf = Ball(0.1f, 0.034f, 0.05f);
        return Coat.Matte(Leaf)
            .On(
                Shapes.Capsule(root, top, At(0.022f))
                    + leaf.Turned(0, 0, 24).Moved(top + new Vector3(-At(0.088f), At(0.024f), 0))
                    + leaf.Turned(0, 0, -24).Moved(top + new Vector3(At(0.088f), At(0.024f), 0))
            );
    }

    private IEnumerable<Node> EarsOf(Coat fur, Vector3 centre)
    {
        var inner = Coat.Matte(Blush);
        foreach (var side in new[] { -1f, 1f })
        {
            var root = centre + new Vector3(side * At(0.43f), At(0.42f), 0);
            yield return Ears switch
            {
                Ears.Round => fur.On(Ball(0.195f, 0.195f, 0.115f).Moved(root)),
                Ears.Pointed => fur.On(Cone(root, new Vector3(side * 0.12f, 0.3f, 0), 0.16f)),
                Ears.Long => fur.On(Ball(0.11f, 0.36f, 0.08f).Turned(0, 0, -side * 12).Moved(root + Up(0.22f))),
                Ears.Eyes => fur.On(
                    Ball(0.2f, 0.18f, 0.18f).Moved(centre + new Vector3(side * At(0.27f), At(0.42f), 0))
                ),
                _ => Coat.Silver.On(
                    Shapes.Capsule(root - Up(0.1f), root + Up(0.18f), At(0.025f))
                        + Ball(0.06f, 0.06f, 0.06f).Moved(root + Up(0.2f))
                ),
            };
            if (Ears is Ears.Round)
                yield return inner.On(Ball(0.11f, 0.11f, 0.04f).Moved(root + new Vector3(0, 0, -At(0.09f))));
        }
    }

    private Node Arm(string name, float side, Coat fur)
    {
        // Longer than the bear of the recipe, so that a raised paw clears the head.
        var hang = Vector3.Normalize(new Vector3(side * 0.35f, -0.6f, -0.75f)) * At(0.27f);
        var paw = hang + Vector3.Normalize(hang) * At(0.08f);
        var forearm = new Node(name.Replace("Arm", "Forearm"))
            .At(hang)
            .Holding(
                fur.On(Shapes.Capsule(Vector3.Zero, paw - hang, At(0.115f))),
                fur.On(Ball(0.112f, 0.112f, 0.112f).Moved(paw - hang)),
                new Node(name.Replace("Arm", "Paw")).At(paw - hang)
            );
        return new Node(name)
            .At(side * At(0.28f), At(0.5f), 0)
            .Holding(fur.On(Shapes.Capsule(Vector3.Zero, hang, At(0.115f))), forearm);
    }

    private Node Leg(string name, float side, Coat fur)
    {
        var reach = new Vector3(side * 0.04f, -0.05f, -1) * At(0.25f);
        return new Node(name)
            .At(side * At(0.16f), At(0.1f), 0)
            .Holding(
                fur.On(Shapes.Capsule(Vector3.Zero, reach, At(0.14f))),
                fur.On(Ball(0.145f, 0.185f, 0.105f).Moved(reach + new Vector3(0, At(0.04f), -At(0.06f)))),
                Coat.Matte(Blush).On(Ball(0.075f, 0.085f, 0.03f).Moved(reach + new Vector3(0, At(0.05f), -At(0.16f))))
            );
    }

    private float At(float length) => length * Size;

    private Vector3 Up(float length) => new(0, At(length), 0);

    private Shape Ball(float x, float y, float z, float exponent = 2) =>
        Shapes.Ellipsoid(At(x), At(y), At(z), exponent, sides: 28);

    private Shape Cone(Vector3 root, Vector3 tip, float radius) =>
        Shapes.Capsule(root, root + tip * Size, At(radius), At(0.03f));

    // Fuller below its middle, by a share of its width at the bottom.
    private Func<Vector3, Vector3> Wider(float share, float height)
    {
        var depth = At(height);
        return point =>
        {
            var spread = 1 + share * Math.Clamp(-point.Y / depth, 0, 1);
            return point with { X = point.X * spread, Z = point.Z * spread };
        };
    }
}
