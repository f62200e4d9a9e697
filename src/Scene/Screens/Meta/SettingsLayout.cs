namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="SettingsScreen"/>.</summary>
public static class SettingsLayout
{
    public static SettingsScreen Build() =>
        new SceneObject("SettingsScreen").With(new Animator()).Add(new SettingsScreen());
}
