/*
 * Renders and writes the music and the effects side by side. An effect's name is its folder, so
 * names must differ, or two parallel writes would meet in the same files.
 */
using Engine.Audio;

namespace Bake.Sounds;

/// <summary>Writes the music as Music.wav, and each effect as a folder of numbered variations.</summary>
public static class SoundBaker
{
    private static IEnumerable<SoundEffect> Effects =>
        [.. InterfaceSounds.All, .. WorkbenchSounds.All, .. RewardSounds.All, .. PaintingLoops.All];

    public static void Generate(string folder) =>
        Parallel.Invoke(
            () => WavFile.Write(Path.Combine(folder, "Music.wav"), ShopTheme.Render()),
            () => Parallel.ForEach(Effects, effect => Write(effect, Path.Combine(folder, effect.Name)))
        );

    private static void Write(SoundEffect effect, string folder)
    {
        Directory.CreateDirectory(folder);
        // Takes are rendered one by one as the loop asks for them; index 0 becomes 01.wav.
        foreach (var (index, clip) in effect.Render().Index())
            WavFile.Write(Path.Combine(folder, $"{index + 1:00}.wav"), clip);
    }
}
