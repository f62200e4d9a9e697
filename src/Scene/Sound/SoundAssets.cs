using Engine.Audio;
using static Marnook.Generated.SoundClipNames.SFX;

namespace Veltrix.Scene;

/// <summary>Names the baked sounds: a group for each effect, and the music. Each is read on first use.</summary>
public static class SoundAssets
{
    public const string EffectsBus = "SFX";
    public const string Music = "Sound/Music";

    private const string Folder = "Sounds";
    private const string LoopPrefix = "PaintingLoop_";

    // Enough to keep a repeated noise from sounding mechanical. Notes are left in key with the music.
    private const float NoisePitchSpread = 0.04f;

    private static readonly string[] Noises =
    [
        Box_Close,
        Box_Open,
        Box_Spawn,
        Button_Close,
        Button_Soft,
        Button_Tap,
        Fireworks,
        Lace_Loop_Confetti,
        Lacing_Bow_Appear,
        Painting_Tool_Select,
        Select_Tab,
        Shoe_Spawn,
        Shoes_Drop,
        Shoes_DropPair,
    ];

    public static void Register()
    {
        Assets.Register(Music, () => WavFile.Read(Assets.PathOf($"{Folder}/Music.wav")));
        foreach (var name in Directory.GetDirectories(Assets.PathOf(Folder)).Select(path => Path.GetFileName(path)))
            Assets.Register(name, () => LoadGroup(name));
    }

    private static SoundGroup LoadGroup(string name) =>
        new(ReadVariations(name))
        {
            Bus = EffectsBus,
            PitchSpread = Noises.Contains(name) ? NoisePitchSpread : 0,
            Loops = name.StartsWith(LoopPrefix, StringComparison.Ordinal),
        };

    private static List<AudioClip> ReadVariations(string name) =>
        [
            .. Directory
                .GetFiles(Assets.PathOf($"{Folder}/{name}"), "*.wav")
                .Order(StringComparer.Ordinal)
                .Select(WavFile.Read),
        ];
}
