using Engine.Physics;
using Marnook.Utils;

namespace Tests.FrameworkTests;

public class MotionTests : GameTestBase
{
    [GameFact]
    public void AnAutoMoveWaitsItsDelayFirstAndItsPauseAfterwards()
    {
        var hand = new SceneObject("Hand");
        Spawn(
            new AutoMoveObject
            {
                m_target = hand,
                m_localPoses = [Vector3.Zero, Vector3.UnitX],
                m_delay = 1,
                m_pause = 2,
            }
        );
        foreach (var (seconds, x) in new[] { (0.9f, 0), (0.35f, 0.5f), (2f, 0), (0.5f, 0.5f) })
        {
            Host.Run(seconds);
            Assert.Equal(x, hand.LocalPosition.X, 0.05f);
        }
    }

    [GameFact]
    public void ASpinIsAsFastWithABodyAsWithout()
    {
        Spin[] spins = [Spawn(new Spin()), Spawn(new Spin(), new RigidBody { IsKinematic = true })];
        Host.Run(1);
        Assert.All(spins, spin => Assert.Equal(36, spin.Object.Euler.Y, 1f));
    }

    [GameFact]
    public void ARehydratedAnimatorGoesOnWhereItWas()
    {
        var animator = new Animator(new AnimationState("Idle").When("Go", true, "Run"), new AnimationState("Run", 1));
        Spawn(animator, new RehydrateAnimator()).SetFlag("Go", true);
        Host.Step();
        (animator.Object.Active, animator.Object.Active) = (false, true);
        Assert.Equal(("Run", true), (animator.State.Name, animator.GetFlag("Go")));
    }

    [GameFact]
    public void SpawnPointsFillTheirZoneAndStayInsideIt()
    {
        var (cube, sphere) = (Spawn(new CubeSpawnZone()).Scaled(4), Spawn(new SphereSpawnZone()).Scaled(2));
        var draws = Enumerable.Range(0, 500);
        Assert.InRange(draws.Max(_ => MathF.Abs(cube.SpawnPoint.X)), 1.9f, 2);
        Assert.InRange(draws.Max(_ => sphere.SpawnPoint.Length()), 1.9f, 2);
    }
}
