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
    public void ABillboardTurnsAwayFromTheMainCameraAndPutsItsActiveChildInFront()
    {
        var billboard = Spawn(new Billboard());
        billboard.OffsetChild(1);
        var turned = billboard.Object.Rotation = Space.About(Vector3.UnitX, 30);
        Host.Step();
        Assert.Equal(turned, billboard.Object.Rotation);

        Spawn(new Camera { IsMain = true }).Object.Position = new Vector3(3, 0, 4);
        Host.Step();
        Assert.True(Vector3.Distance(new Vector3(-0.6f, 0, -0.8f), billboard.Object.Forward) < 1e-4f);

        var (hidden, shown) = (new SceneObject("Hidden").At(Vector3.One).Inactive(), new SceneObject("Shown"));
        billboard.Object.Holding(hidden, shown.At(Vector3.One));
        billboard.OffsetChild(2);
        Assert.Equal(Vector3.One, hidden.LocalPosition);
        Assert.True(Vector3.Distance(new Vector3(0, 0, -2), shown.LocalPosition) < 1e-4f);
    }

    [GameFact]
    public void BobsStartedTogetherBobOutOfStepWithinTheirAmplitude()
    {
        SmoothBob[] bobs = [Spawn(new SmoothBob { amplitude = 0.5f }), Spawn(new SmoothBob { amplitude = 0.5f })];
        Host.Run(0.5f);
        Assert.NotEqual(bobs[0].Object.Position.Y, bobs[1].Object.Position.Y);
        Assert.All(bobs, bob => Assert.InRange(bob.Object.Position.Y, -0.5f, 0.5f));
    }

    [GameFact]
    public void AMouseLookTurnsByTheMeanOfTheLatestValuesOneFewerThanItsFrameCount()
    {
        var look = Spawn(new SmoothMouseLook { axes = SmoothMouseLook.RotationAxes.X, disableCursor = true });
        Host.Step();
        // Each frame adds 10 pixels at 0.2 degrees a pixel: after 30 frames, the mean of 2 x 12 .. 2 x 30.
        for (var frame = 1; frame <= 30; frame++)
        {
            Input.Post(new InputEvent.Move(new Vector2(10 * frame, 0)));
            Host.Step();
        }
        Assert.Equal(42, look.Object.Euler.Y, 0.01f);
        Assert.False(Input.CursorVisible);
    }

    [GameFact]
    public void TheFrameTimeReadOutSettlesOnASteadyRate()
    {
        var label = new Label(new TextStyle(40, Color.White));
        Spawn(new FPSDisplay { UIElement = label }, label);
        Host.Run(3);
        Assert.Equal("16.7 ms (60 fps)", label.Text);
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
