using Playtest;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.Support;

/// <summary>Plays the whole real scene by pointer.</summary>
public abstract class SceneTestBase : GameTestBase
{
    protected Player Player { get; private set; } = null!;

    protected static UIManager Screens => UIManager.Instance;
    protected static UserData State => GameManager.Instance.UserData;

    // A worker may still be writing a design into the folder that is about to be deleted.
    public override void Dispose()
    {
        Veltrix.Game.ShoeTextureSave.WaitForAll();
        base.Dispose();
    }

    /// <summary>Starts the game, as a new player unless a save is given, and waits for its first screen.</summary>
    protected void StartGame(PreparedSave? save = null, string? sdkJson = null)
    {
        if (sdkJson is not null)
            File.WriteAllText(InDataFolder("sdk.json"), sdkJson);
        Player = Host.StartGame(save);
    }

    /// <summary>Starts in the store with some designs that have no pictures.</summary>
    protected void StartInStore(int designs = 1, float currency = 0, string? sdkJson = null) =>
        StartGame(
            new PreparedSave(designs)
            {
                Currency = currency,
                Price = 0,
                HasPictures = false,
            },
            sdkJson
        );

    /// <summary>Taps the control below an object that has a name, or that shows a translation term.</summary>
    protected void Tap(ISceneNode within, string nameOrTerm)
    {
        var found = within.Object.Tree().Find(item => item.IsLive && item.Name == nameOrTerm);
        Assert.True(found is not null, $"{within.Object} shows nothing called {nameOrTerm}.");
        Player.Tap(found.FindAbove<Control>() ?? found.FindBelow<Control>()!);
    }

    /// <summary>Waits for the video card to come and to run to its end.</summary>
    protected void WatchVideo()
    {
        var card = World.Root.FindBelow<Veltrix.Scene.SdkCards>()!.videoCard;
        RunUntil(() => card.Active);
        RunUntil(() => !card.Active);
        Host.Step(3);
    }
}
