using Engine.Audio;

namespace Bake.Sounds;

/// <summary>A named sound and the way to make each of its variations.</summary>
public sealed record SoundEffect(string Name, Func<IEnumerable<AudioClip>> Render)
{
    /// <summary>Barely there, since it may start anew many times a second.</summary>
    public static SoundEffect Hint(string name, params Func<Signal>[] takes) =>
        OneShot(name, takes, decibels: -27, room: 0.08f);

    /// <summary>A small, dry sound that is heard all the time.</summary>
    public static SoundEffect Touch(string name, params Func<Signal>[] takes) =>
        OneShot(name, takes, decibels: -22, room: 0.08f);

    /// <summary>Something that happens in the shop.</summary>
    public static SoundEffect Event(string name, params Func<Signal>[] takes) =>
        OneShot(name, takes, decibels: -19.5f, room: 0.2f);

    /// <summary>A reward, a little louder and roomier than the rest.</summary>
    public static SoundEffect Reward(string name, params Func<Signal>[] takes) =>
        OneShot(name, takes, decibels: -17, room: 0.35f);

    /// <summary>A sound that repeats every so many seconds; it is quiet, since it goes on and on.</summary>
    public static SoundEffect Loop(string name, float seconds, Func<Signal> turn) =>
        new(name, () => [Mastering.Loop(Stereo.Place(turn()), seconds, decibels: -25)]);

    private static SoundEffect OneShot(string name, Func<Signal>[] takes, float decibels, float room) =>
        new(name, () => takes.Select(take => Mastering.OneShot(Stereo.Place(take(), room: room), decibels)));
}
