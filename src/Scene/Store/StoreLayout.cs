using Engine.Models;

namespace Veltrix.Scene;

/// <summary>
/// Where the shop's things stand. It lies far along +x from the workbench: the store camera looks along +z at two
/// rows of niches in the back wall, over a floor that runs towards it.
/// </summary>
public static class StoreLayout
{
    /// <summary>The world's place of the shop's own origin: the front of the first column of niches, at the floor.</summary>
    public static readonly Vector3 Origin = new(95, 0, 49);

    /// <summary>Two niches side by side fill the width of the screen, which is what the camera pans by.</summary>
    public const float ColumnSpacing = 10;

    public const int Rows = 2;

    /// <summary>A niche is modelled in the shoe's units; this brings it and its shoe to the wall's size.</summary>
    public const float ShelfScale = 2.05f;

    public const float FieldOfView = 40;

    /// <summary>
    /// How far the camera stands to the left of a shelf that it shows, which keeps the shelf's column on the right
    /// of the screen and its neighbour on the left.
    /// </summary>
    public const float FocusOffset = 5;

    /// <summary>Degrees by which the camera looks down, so that the floor is seen from above as the shelves rise.</summary>
    public const float Pitch = 8;

    private const float EyeHeight = 10.9f;

    // The heights of the boards, top row first.
    private static readonly float[] BoardHeights = [10.5f, 2.1f];

    /// <summary>The podium in the middle of the floor that the camera first sees, in the world.</summary>
    public static Vector3 Showcase => Origin + Podium.Position;

    /// <summary>The height of the top of the podium.</summary>
    public static float ShowcaseTop => Podium.Mesh!.Bounds.Max.Y;

    private static Model Podium => Model.Load("Store/Shop.glb")["Podium"];

    /// <summary>The model on each shelf, in the order of the shelves.</summary>
    public static IEnumerable<string> Models =>
        ContentManager
            .GetLibrary<LevelLibrary>()
            .NormalLevelData.Select(level =>
                ModelAssets.Ids.First(id => DisplayTemplates.NameOf(id) == level.ShopPrefab.Name)
            );

    /// <summary>Where the board of a shelf stands, counted from 0 in the library's order: down each column, then along.</summary>
    public static Vector3 ShelfAt(int index) =>
        Origin + new Vector3(ColumnSpacing * (index / Rows), BoardHeights[index % Rows], 0);

    /// <summary>Where the store camera starts, which is also the left end of its track.</summary>
    public static Vector3 CameraStart => new(ShelfAt(0).X + FocusOffset, EyeHeight, 0);

    /// <summary>The right end of the camera's track, where it shows the last column.</summary>
    public static Vector3 CameraEnd(int shelves) => CameraStart with { X = ShelfAt(shelves - 1).X - FocusOffset };

    /// <summary>
    /// Units a second that the camera moves for each centimetre of a finger's movement in a frame, chosen so that
    /// the floor around the podium stays under the finger.
    /// </summary>
    public static float PanSpeed => FloorPixel * Screen.PixelsPerCentimetre * 60;

    /// <summary>The size of a screen pixel, in world units, on the floor around the podium; effects are drawn in pixels.</summary>
    public static float FloorPixel
    {
        get
        {
            var depth = Vector3.Dot(Showcase - CameraStart, Space.Euler(Pitch, 0, 0).Rotate(Vector3.UnitZ));
            return 2 * depth * MathF.Tan(FieldOfView / 2 * MathF.PI / 180) / Screen.Height;
        }
    }
}
