/*
 * Builds the tabs, sets them in a row and adds the controller to that row, with the first tab as
 * the one active at the start. The tabs are also returned as a list, so that the caller can attach
 * trays and a tutorial to particular ones.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="InGameTabController"/>: a tab for each kind of tool, standing on the trays.</summary>
public static class InGameTabsLayout
{
    public static InGameTabController Build(out List<InGameTabItem> tabs)
    {
        // The order is relied on elsewhere: InGameLayout takes the premium paints at index 1,
        // laces at 2 and boxes at 3, and the controller starts on index 0.
        tabs =
        [
            Tab(InGameTabType.Colours, "Colours", "InGameScreen/TabColours", Icon.Palette),
            Tab(InGameTabType.PremiumPaints, TabItem.PremiumPaintsName, "InGameScreen/TabPremium", Icon.Sparkle),
            Tab(InGameTabType.Laces, "Laces", "InGameScreen/TabLaces", Icon.Laces),
            Tab(InGameTabType.Boxes, "Boxes", "InGameScreen/TabBoxes", Icon.Box),
            Tab(InGameTabType.Pedestals, "Pedestals", "InGameScreen/TabPedestals", Icon.Pedestal),
        ];
        var row = TabRow(tabs.Select(tab => tab.Object));
        return row.Object.Add(
            new InGameTabController
            {
                firstActiveTab = tabs[0],
                activeTabBg = TabLook.Selected,
                inactiveTabBg = TabLook.Unselected,
            }
        );
    }

    private static InGameTabItem Tab(InGameTabType type, string name, string term, Icon icon)
    {
        var look = Widgets.Tab(term, icon);
        var tab = look
            .Object.Named(name)
            .Add(
                new InGameTabItem
                {
                    tabType = type,
                    label = look.Label,
                    image = look.Background,
                    tabIcon = look.Picture!,
                    _button = look.Button,
                    // The look draws the locked tab itself, in the colours of a disabled control.
                    lockedColour = Color.White,
                }
            );
        // The false marks this call as coming from a press and not from the controller.
        look.Button.OnClick(() => tab.SetTab(fromController: false));
        return tab;
    }
}
