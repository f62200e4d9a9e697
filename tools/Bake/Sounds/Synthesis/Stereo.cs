namespace Bake.Sounds;

/// <summary>A signal for each ear.</summary>
public sealed record Stereo(Signal Left, Signal Right)
{
    public static Stereo operator +(Stereo first, Stereo second) =>
        new(first.Left + second.Left, first.Right + second.Right);

    public static Stereo operator *(Stereo stereo, float gain) => stereo.Each(side => side * gain);

    /// <summary>Places a sound from -1 (left) to 1 (right), with a share of the room's answer to it.</summary>
    public static Stereo Place(Signal sound, float pan = 0, float room = 0)
    {
        var direct = new Stereo(sound * MathF.Sqrt(1 - pan), sound * MathF.Sqrt(1 + pan));
        return room > 0 ? direct + Room.Answer(sound) * room : direct;
    }

    public Stereo Each(Func<Signal, Signal> change) => new(change(Left), change(Right));
}
