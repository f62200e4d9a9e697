using Veltrix.Construction;

namespace Veltrix.Scene;

/// <summary>The workbench and everything that the stages of a level use.</summary>
public static class LevelObjects
{
    public static SceneObject Build()
    {
        var painting = new PaintingObjects();
        var root = new SceneObject(
            "Level",
            Turntable.Build(),
            StageEffects.Rays().As(out var rays),
            new SceneObject("Construction model").At(Workbench.Top).As(out var constructionContainer),
            StageEffects.ConstructionSuccess().As(out var constructionSuccess),
            ConstructionTutorialLayout.Build().As(out var constructionTutorial),
            new SceneObject("Paintable shoe").At(Workbench.Top).As(out var shoeContainer),
            painting.Root,
            new SceneObject("Box anchor").At(Workbench.Top - BoxRise * Vector3.UnitY).As(out var boxAnchor),
            BoxingHint(out var boxingHand),
            // The drops hold the shoes that they let fall, so they stand in the world.
            new SceneObject(
                "Boxing",
                Marker("Left drop", -DropSpread, DropHeight, 0).As(out var leftDrop),
                Marker("Right drop", DropSpread, DropHeight, 0).As(out var rightDrop)
            )
                .Add(
                    new BoxingController
                    {
                        shoeboxContainer = boxAnchor,
                        boxingHandIndicator = boxingHand,
                        leftShoeSpawn = leftDrop,
                        rightShoeSpawn = rightDrop,
                    }
                )
                .As(out var boxing),
            State(new ConstructionStateController()).As(out var constructionState),
            State(new LacingStateController()).As(out var lacingState),
            State(new BoxingStateController()).As(out var boxingState)
        );
        return root.With(
            new LevelManager
            {
                rays = rays,
                constructionShoeContainer = constructionContainer,
                constructionSuccess = constructionSuccess,
                constructionTutorial = constructionTutorial,
                constructionStateController = constructionState,
                paintableShoeContainer = shoeContainer,
                paintCompleteEffects = new Template("Paint complete", StageEffects.PaintComplete),
                paintManager = painting.Manager,
                sectionSelector = painting.Manager.SectionSelector,
                brushBounds = painting.BrushBounds,
                paintingStateController = painting.StateController,
                starParticles = new Template("Stars", StageEffects.Stars),
                lacingStateController = lacingState,
                boxingController = boxing,
                boxingBounds = new XZBounds
                {
                    left = Marker("Boxing left", -BoundsReach, 0, 0),
                    right = Marker("Boxing right", BoundsReach, 0, 0),
                    front = Marker("Boxing front", 0, 0, -BoundsReach),
                    back = Marker("Boxing back", 0, 0, BoundsReach),
                },
                boxingStateController = boxingState,
            }
        );
    }

    // A box rises 9 to stop its floor under a pedestal's top; it starts 5 below its anchor.
    private const float BoxRise = 4;

    // Where the two-shoe drop lets its shoes fall from, just over a box that has not risen yet, and how far a held
    // shoe may be carried, about the bench.
    private const float DropSpread = 1.5f;
    private const float DropHeight = -BoxRise - 5 + PackagingTemplates.BoxHeight + 1.4f;
    private const float BoundsReach = 2.5f;

    private static SceneObject Marker(string name, float x, float y, float z) =>
        new SceneObject(name).At(Workbench.Top + new Vector3(x, y, z));

    /// <summary>The hand that shows the drag which raises the box, and then the seal, in screen pixels.</summary>
    private static SceneObject BoxingHint(out UIRect hand)
    {
        // A hint shows where to press, so it must not take the press itself.
        hand = HandHint().Named("Boxing hand").With(new CanvasGroup { BlocksPresses = false }).Inactive().UIRect;
        return new SceneObject("Boxing hint", hand.Object).With(new Canvas { Order = 10 });
    }

    /// <summary>A stage's controller on an object of its own, which is active only during that stage.</summary>
    public static T State<T>(T controller)
        where T : Component => new SceneObject(typeof(T).Name).Inactive().Add(controller);
}
