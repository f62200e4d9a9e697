/*
 * Checks painting, text and a mesh inside the interface in one picture, without loading a level.
 * Shoot builds a camera and a paintable ball, Stroke moves a brush over it frame by frame, and
 * Panel is then laid on top. The ball in the world and the one in the panel share a material, so
 * the painted texture appears on both.
 */
using Engine.Painting;
using Engine.Physics;
using Engine.UI;
using Veltrix.Scene.Theme;
using static Veltrix.Scene.Theme.Widgets;

namespace Playtest.Gallery;

/// <summary>A stroke across a texture's seam, under a panel with text in both languages and a mesh of its own.</summary>
internal sealed class EngineChapter : Chapter
{
    private const int PaintGroup = 100;

    public override void Shoot(Studio studio)
    {
        World.Add(new SceneObject("Camera").With(new Camera { FieldOfView = 30, Background = Color.Hex(0xD5E4FF) }));
        var material = new Material("Painted");
        // The painter in Stroke is created with the same group number; the two have to match.
        var paint = new PaintableTexture(PaintMap.Albedo, PaintGroup);
        var paintable = new Paintable(new PaintAtlas([Ball.Mesh], Vector3.UnitZ), Ball.Mesh);
        var renderer = new MeshRenderer(Ball.Mesh, material);
        World.Add(
            new SceneObject("Ball").At(0, -0.7f, 8).With(renderer, paintable, paint, new MeshCollider(Ball.Mesh))
        );
        material.Texture = paint.Current;

        Stroke(studio.Host);
        World.Add(Ui.Element("Canvas", new Canvas(), Panel(material)));
        studio.Host.Run(0.5f);
        studio.Screen("stroke");
    }

    private static void Stroke(Headless host)
    {
        var painter = new SpherePainter(PaintGroup) { Color = Color.Hex(0xFF3DA6), Radius = 0.16f };
        var brush = World.Add(new SceneObject("Brush").At(PointAt(-0.75f)).With(new BrushTip(), painter));
        // Moves in small steps with one engine step after each, about 50 in all, so that the brush
        // is processed along the whole curve and not just at its ends.
        for (var x = -0.75f; x < 0.75f; x += 0.03f)
        {
            brush.At(PointAt(x));
            host.Step();
        }
        brush.Active = false;

        // A wave of height 0.3 around the ball's centre height. At x = 0 it gives y = -0.7, so the
        // stroke crosses the seam halfway up the ball.
        static Vector3 PointAt(float x) => new(x, 0.3f * MathF.Sin(4 * x) - 0.7f, 0);
    }

    private static SceneObject Panel(Material material) =>
        Frame(
                Ramp.Grape,
                Ui.Text("Paint your shoe!", Lettering.Title),
                Ui.Text("给鞋子涂上颜色！", Lettering.Title),
                Ui.Group("Window", Ui.Stage(110, new SceneObject("Ball").With(new MeshRenderer(Ball.Mesh, material))))
                    .Sized(240),
                CandyButton(Ramp.Go, Icon.Brush, Ui.Text("Start 开始", Lettering.Title))
            )
            .Wide(900)
            .Pinned(Anchor.Top, 0, 60);
}
