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
            new SceneObject("Construction tutorial").Inactive().As(out var constructionTutorial),
            new SceneObject("Paintable shoe").At(Workbench.Top).As(out var shoeContainer),
            painting.Root,
            new SceneObject("Boxing").Add(new BoxingController()).As(out var boxing),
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
                boxingBounds = new XZBounds(),
                boxingStateController = boxingState,
            }
        );
    }

    /// <summary>A stage's controller on an object of its own, which is active only during that stage.</summary>
    public static T State<T>(T controller)
        where T : Component => new SceneObject(typeof(T).Name).Inactive().Add(controller);
}
