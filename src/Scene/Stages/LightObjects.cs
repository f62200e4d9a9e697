/*
 * Builds five lamps under one object and hands four of them to a LightManager on that object. The
 * celebration lamp is in none of the manager's fields: the animator, which the manager also holds,
 * tints and brightens it as it follows the level-complete flag.
 */
namespace Veltrix.Scene;

/// <summary>The lights of the stages. While the shoe is painted they are neutral, so that colours are true.</summary>
public static class LightObjects
{
    private static readonly Color Sunny = Color.Hex(0xFFFAF0);

    public static SceneObject Build()
    {
        var root = new SceneObject(
            "Lights",
            Lamp("General", Lamps.All, 1).As(out var general),
            Lamp("Boxing", Lamps.Fill, 1.6f).As(out var boxing),
            Lamp("Construction", Lamps.Rim, 1.3f).As(out var construction),
            Lamp("Painting", Lamps.Rim, 1).As(out var painting),
            Lamp("Celebration", Lamps.Key | Lamps.Rim, 1).As(out var celebration)
        );
        var animator = new Animator().Follow(LightManager.Bool_LevelComplete, 0.6f, Celebrate);
        return root.With(
            animator,
            new LightManager
            {
                generalLight = general,
                lightAnimator = animator,
                boxingLight = boxing,
                constructionLight = construction,
                constructionLightTest = painting,
            }
        );

        // At amount 0 the lamp is white at intensity 1, at 0.5 it is halfway to the sunny tint at
        // 1.05, and at 1 it is fully sunny at 1.1.
        void Celebrate(float amount) =>
            (celebration.Intensity, celebration.Color) = (1 + 0.1f * amount, Color.Lerp(Color.White, Sunny, amount));
    }

    private static Light Lamp(string name, Lamps lamps, float intensity) =>
        new SceneObject($"{name} light").Add(new Light(lamps) { Intensity = intensity });
}
