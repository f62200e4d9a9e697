/*
 * Listens to the music across the end of its clip and looks for a click where it starts again. It
 * compares the bend of the wave at the join with the median bend of the surrounding half second,
 * for each channel.
 */
using Veltrix.Game;
using Veltrix.Scene;

namespace Tests.SceneTests;

public class MusicLoopTests : GameTestBase
{
    private const float Before = 0.25f;

    [GameFact]
    public void TheMusicComesRoundWithoutAClick()
    {
        StartEngine();
        GameScene.Load();
        RunUntil(() => GameManager.Instance.UserData.IsDataLoaded);
        var music = World.Root.FindBelow<GameBgmManager>()!.musicSound.source!;

        Hearing.Pull(music.Clip!.Seconds - music.Time - Before);
        var (left, right) = Hearing.Pull(2 * Before);
        // The sample where the clip starts again, in the middle of the pull: at 48,000 samples a
        // second it would be 12,000 of 24,000.
        var wrap = (int)MathF.Round(Before * Engine.Audio.Mixer.SampleRate);

        // A click is a sudden bend in the wave: a second difference far above what the music has around it.
        foreach (var side in new[] { left, right })
        {
            // A bend needs a neighbour on both sides, so the first and last samples are left out.
            var bends = Enumerable
                .Range(1, side.Length - 2)
                .Select(i => MathF.Abs(side[i + 1] - 2 * side[i] + side[i - 1]));
            var usual = bends.Order().ElementAt(side.Length / 2);
            // Looks at six samples, from three before the join to two after, to allow for
            // rounding.
            var atWrap = Enumerable.Range(wrap - 3, 6).Max(i => MathF.Abs(side[i + 1] - 2 * side[i] + side[i - 1]));
            Assert.True(usual > 0 && atWrap <= 2 * usual, $"A bend of {atWrap} where the music bends by {usual}.");
        }
    }
}
