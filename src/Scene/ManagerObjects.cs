/*
 * Assembles the "Managers" object, with a child object for each manager and pool. Managers that
 * others refer to are made first and kept in variables, then listed in their place among the
 * children. Session and Ads each put several components on a single host and link them through
 * properties.
 */
using Marnook.Logging;

namespace Veltrix.Scene;

/// <summary>The managers that belong to no stage or screen. They are created in the order they stand in.</summary>
public static class ManagerObjects
{
    public static SceneObject Build()
    {
        // Made ahead of the list because Session needs references to them; the same instances are
        // then placed in the list.
        var (abTesting, userData) = (Host(new ABTestingManager()), Host(new UserData()));
        var sharing = ShareCardLayout.Build(out var shareCard);
        return new SceneObject(
            "Managers",
            Host(LoggingManager.Preloaded()),
            Host(new Core()),
            Host(new MainThreadDispatcher()),
            Host(ContentManager.Preloaded()),
            abTesting,
            Host(new AnalyticsManager()),
            Ads(),
            // Before the save manager, so that what a pause changes is in the save that the pause writes.
            Session(abTesting, userData, shareCard),
            Host(new SaveManager()),
            userData,
            Host(new ChallengeManager()),
            Host(new SalesManager()),
            Host(new ShoeGestureManager { ignoreLayers = Layers.UI }),
            Pool("UI"),
            Pool("PFX"),
            Pool("EnvironmentPrefabs"),
            sharing.Object
        );
    }

    /// <summary>
    /// The initializer runs before the outer Add, so the flow manager is on the host before the
    /// game manager that refers to it.
    /// </summary>
    private static GameManager Session(ABTestingManager abTesting, UserData userData, ShareImage shareCard)
    {
        var host = new SceneObject(nameof(GameManager));
        return host.Add(
            new GameManager
            {
                abTestingManager = abTesting,
                userData = userData,
                flowManager = host.Add(new GameFlowManager()),
                shareImage = shareCard,
            }
        );
    }

    /// <summary>
    /// Here too the mediator and the audio ads manager join the host before the manager that holds
    /// them.
    /// </summary>
    private static AdsManager Ads()
    {
        var host = new SceneObject(nameof(AdsManager));
        return host.Add(
            new AdsManager
            {
                adMediator = host.Add(new PlexioAdMediator()),
                odeeoAdsManager = host.Add(new OdeeoAdsManager()),
            }
        );
    }

    private static SceneObject Pool(string name) => new SceneObject($"{name} pool").With(new Pool(name));

    /// <summary>
    /// Returns the manager, not its new object, so that a caller can keep a typed reference and
    /// still list it as a child.
    /// </summary>
    private static T Host<T>(T manager)
        where T : Component => new SceneObject(typeof(T).Name).Add(manager);
}
