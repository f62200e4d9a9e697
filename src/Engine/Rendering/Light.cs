namespace Engine.Rendering;

/// <summary>The lamps of the studio rig, which follows the camera.</summary>
[Flags]
public enum Lamps
{
    Key = 1,
    Fill = 2,
    Rim = 4,
    Ambient = 8,
    All = Key | Fill | Rim | Ambient,
}

/// <summary>While it runs, multiplies some lamps of the studio rig. With no light at all the rig is at its best.</summary>
public sealed class Light(Lamps lamps = Lamps.Key) : Component
{
    /// <summary>Every running light.</summary>
    public static Roster<Light> All { get; } = new();

    public Lamps Lamps => lamps;

    /// <summary>The filter put over the lamps.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>1 leaves the lamps as they are; less dims them and more brightens them.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The layers it falls on.</summary>
    public Layers Reaches { get; set; } = ~Layers.UI;

    /// <summary>What all running lights together multiply one lamp by, on a layer.</summary>
    public static Vector3 GainOf(Lamps lamp, Layers layer)
    {
        var gain = Vector3.One;
        foreach (var light in All)
        {
            if ((light.Lamps & lamp) != 0 && light.Reaches.Overlaps(layer))
                gain *= light.Color.ToVector().AsVector3() * light.Intensity;
        }
        return gain;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
