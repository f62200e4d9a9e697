namespace Bake.Sounds;

/// <summary>A chord as the band plays it: two notes for the bass, and a close voicing around middle C.</summary>
public sealed record Chord(string Root, string Fifth, string Voicing)
{
    private static readonly Dictionary<string, Chord> ByName = new()
    {
        ["C"] = new("C3", "G2", "G3 C4 E4 A4"),
        ["Dm"] = new("D3", "A2", "A3 C4 F4 A4"),
        ["Em"] = new("E2", "B2", "G3 B3 D4 G4"),
        ["F"] = new("F2", "C3", "A3 C4 E4 A4"),
        ["Fm"] = new("F2", "C3", "Ab3 C4 D4 F4"),
        ["G"] = new("G2", "D3", "G3 B3 D4 G4"),
        ["Gsus"] = new("G2", "D3", "G3 C4 D4 F4"),
        ["G7"] = new("G2", "D3", "G3 B3 D4 F4"),
        ["Am"] = new("A2", "E2", "G3 C4 E4 G4"),
    };

    public static Chord Named(string name) => ByName[name];
}
