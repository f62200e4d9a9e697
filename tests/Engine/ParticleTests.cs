/*
 * Steps emitters and a sprite through set times and places, then checks how many particles live,
 * where they are and when visibility changes are reported.
 */
namespace Tests.EngineTests;

public class ParticleTests : GameTestBase
{
    [GameTheory]
    [InlineData(30)]
    [InlineData(144)]
    public void APlayGivesItsRateAndBurstsAtAnyFrameRateAndThenDiesOut(int framesPerSecond)
    {
        Host.FrameTime = 1f / framesPerSecond;
        var emitter = Spawn(
            new ParticleEmitter
            {
                Rate = 20,
                Bursts = [(0, 5), (0.5f, 10)],
                Lifetime = 2,
            }
        );

        Host.Run(1.5f);
        // The bursts give 5 + 10, so the other 20 are one second's worth at this rate: emission
        // has stopped by 1.5 s, and nothing has yet outlived its 2 s.
        Assert.InRange(emitter.Particles.Length, 34, 36);
        Assert.True(emitter is { IsPlaying: false, IsAlive: true });
        Host.Run(1.6f);
        Assert.False(emitter.IsAlive);
    }

    [GameFact]
    public void WorldParticlesAreBornWhereAskedStayBehindAndCanBeEnded()
    {
        var emitter = Spawn(
                new ParticleEmitter
                {
                    InWorldSpace = true,
                    Speed = 0,
                    PlaysOnEnable = false,
                }
            )
            .Scaled(3);
        emitter.Emit(2, around: new Vector3(7, 8, 9));

        // Writing to Remaining here changes the live particle, which the next step removes. The
        // other must ignore both the emitter's move and its scale.
        emitter.At(100, 0, 0).Particles[0].Remaining = 0;
        Host.Step();

        var left = Assert.Single(emitter.Particles.ToArray());
        Assert.Equal((1, new Vector3(7, 8, 9)), (left.Id, left.Position));
    }

    [GameFact]
    public void ARendererReportsComingIntoViewAndLeavingIt()
    {
        Spawn(new Camera());
        var sprite = Spawn(new SpriteRenderer { Size = Vector2.One }).At(0, 0, -10);
        List<bool> reports = [];
        sprite.VisibilityChanged += reports.Add;

        // The sprite is one unit wide: at 3.5 its left edge, at 3, is still in view, and at 4 it
        // is outside.
        foreach (var place in new Vector3[] { new(0, 0, -10), new(0, 0, 10), new(3.5f, 0, 10), new(4, 0, 10) })
        {
            sprite.At(place);
            Host.Step();
            Assert.Equal(place is { Z: > 0, X: < 4 }, sprite.IsVisible);
        }
        Assert.Equal([true, false], reports);
    }
}
