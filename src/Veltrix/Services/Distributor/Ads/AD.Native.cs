/*
 * Opens and closes the two ads that are placed over an anchor. The Show methods look for the
 * anchor component below World.Root and ask it to open, while the Rect methods pass a rectangle on
 * to Ads. A count of restoring hides keeps the cross-promotion closed while it is above zero.
 */
namespace Tavik;

// The ads that are drawn over an anchor on a screen: the cross-promotion (Hutui) and the load message.
public static partial class AD
{
    private static int hutuiDeepWillRestore;

    public static bool isHutuiOpened { get; set; }
    public static bool isLoadMsgOpened { get; set; }

    public static void ShowHutui()
    {
        if (!GameTest.OpenHutui)
            return;
        Log.Info($"=========> ShowHutui        deepWillRestore:{hutuiDeepWillRestore}");
        if (hutuiDeepWillRestore > 0)
            return;
        // With no anchor on the screen, an ad left open from an earlier one is closed.
        if (World.Root.FindBelow<AdHutui>() is { } anchor)
            anchor.OpenHutuiRect();
        else
            HideHutui(false);
    }

    /// <summary>After hiding with <paramref name="willRestore"/>, it stays hidden until it is hidden without.</summary>
    public static void HideHutui(bool willRestore)
    {
        if (!GameTest.OpenHutui)
            return;
        Log.Info($"=========> HideHutui        willRestore:{willRestore} deepWillRestore:{hutuiDeepWillRestore}");
        // Hides are not paired with shows: two restoring hides make the count 2, and a single
        // plain hide takes it straight to 0.
        hutuiDeepWillRestore = willRestore ? hutuiDeepWillRestore + 1 : 0;
        CloseHutui();
    }

    /// <summary>
    /// Leaves the hide count alone, so this neither blocks a later ShowHutui nor lifts a block.
    /// </summary>
    public static void CloseHutui()
    {
        if (!GameTest.OpenHutui)
            return;
        isHutuiOpened = false;
        Log.Info("=========> AD CloseHutui");
        Ads.Close(AdNames.Hutui);
    }

    public static void OpenHutuiRect(Rect trans)
    {
        // Set at the request, so it can be true before the ad is ready.
        isHutuiOpened = true;
        Ads.OpenWhenReady(AdNames.Hutui, trans);
    }

    public static void ShowLoadMsg()
    {
        if (GameTest.skipLoadmsg || World.Root.FindBelow<AdLoadMsg>() is not { } anchor)
            return;
        anchor.OpenLoadMsgRect();
        isLoadMsgOpened = true;
    }

    public static void OpenLoadMsgRect(Rect trans) => Ads.OpenWhenReady(AdNames.LoadMsg, trans);

    public static void CloseLoadMsg()
    {
        if (GameTest.skipLoadmsg)
            return;
        Log.Info("=========> AD CloseLoadMsg");
        Ads.Close(AdNames.LoadMsg);
        isLoadMsgOpened = false;
    }
}
