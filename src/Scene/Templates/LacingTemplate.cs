using Engine.Models;

namespace Veltrix.Scene;

/// <summary>
/// What a shoe of four eyelet pairs needs to be laced: an object on each eyelet with its burst, and a lace that is
/// threaded stretch by stretch as "Blend_LaceProgress" rises. While it is threaded, the finished laces are hidden.
/// </summary>
public static class LacingTemplate
{
    private const int Pairs = LaceStyle.NumEyelets / 2;

    private static readonly Template Burst = new(
        "Lace burst",
        () => StageEffects.Stars().Scaled(0.4f * Workbench.Pixel)
    );

    /// <summary>The lacing of a model, or nothing for a model with another number of eyelets.</summary>
    public static SceneObject? Build(BakedShoe model, Material laces, params SceneObject?[] finished)
    {
        var near = model.Eyelets.ToList();
        if (near.Count != Pairs)
            return null;

        var style = new LaceStyle();
        var left = near.ConvertAll(point => Eyelet("Near eyelet", point));
        var right = near.ConvertAll(point => Eyelet("Far eyelet", point with { Z = -point.Z }));
        var all = left.Concat(right).ToList();
        var stretches = style
            .Eyelets.Zip(
                style.Eyelets.Skip(1),
                (from, to) => Stretch(all[from].LocalPosition, all[to].LocalPosition, laces)
            )
            .ToList();
        var animator = new Animator().Blend(LacesController.LaceProgressParam, Thread);
        return new SceneObject("Lacing", [.. all, .. stretches.Select(stretch => stretch.Object)])
            .With(animator)
            .Add(
                new LacesController
                {
                    leftEyelets = left,
                    rightEyelets = right,
                    lacesAnimator = animator,
                    style = style,
                }
            )
            .Object;

        void Thread(float progress)
        {
            var along = progress * stretches.Count;
            for (var i = 0; i < stretches.Count; i++)
                stretches[i].Object.LocalScale = new Vector3(1, Math.Clamp(along - i, 0, 1) * stretches[i].Length, 1);
            var isThreading = LevelManager.Instance?.IsActiveState(LevelManager.GameState.Lacing) == true;
            foreach (var item in finished)
                item?.Active = !isThreading || progress >= 1;
        }
    }

    private static SceneObject Eyelet(string name, Vector3 point) =>
        new SceneObject(name).At(point).With(new LaceUpParticleHelper { particlePrefab = Burst });

    private static (SceneObject Object, float Length) Stretch(Vector3 from, Vector3 to, Material laces)
    {
        var segment = Model.Load("Workbench/LaceSegment.glb").Build(_ => laces);
        var stretch = new SceneObject("Stretch", segment).At(from);
        stretch.LocalRotation = Space.Between(Vector3.UnitY, Vector3.Normalize(to - from));
        stretch.LocalScale = new Vector3(1, 0, 1);
        return (stretch, Vector3.Distance(from, to));
    }
}
