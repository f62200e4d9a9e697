/*
 * Builds the settings popup: rows for vibration, sound and language, then the store and agreement
 * buttons and two footnote labels. Setting lays out a row around whatever control it is given, and
 * OnOff makes the switches. The testers' tools are built along with it but start inactive, and the
 * screen holds them as a field. Clicks on the ordinary buttons are attached at the end, once the
 * screen exists, while the two switches are left to their own components.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="SettingsScreen"/>.</summary>
public static class SettingsLayout
{
    public static SettingsScreen Build()
    {
        // The two footnotes are made without words, and both labels are passed to the screen. The
        // debug elements at the end hang on the popup itself, outside its column of rows.
        var popup = Popup(
                "SettingsScreen",
                Setting(
                    Icon.Vibration,
                    Ramp.Berry,
                    "SettingsScreen/HapticsLabel",
                    OnOff("SettingsScreen/HapticsEnabled", "SettingsScreen/HapticsDisabled").As(out var vibration)
                ),
                Setting(
                    Icon.Speaker,
                    Ramp.Sun,
                    "SettingsScreen/SFXLabel",
                    OnOff("SettingsScreen/SFXEnabled", "SettingsScreen/SFXDisabled").As(out var sound)
                ),
                Setting(
                    Icon.Globe,
                    Ramp.Sky,
                    "SettingsScreen/LanguageLabel",
                    SmallButton(Ramp.Sky, "SettingsScreen/ButtonLanguage", Icon.Right).As(out var language)
                ),
                CandyButton(Ramp.Go, Icon.Storefront, "SettingsScreen/ExitLabel").FillWidth().As(out var toStore),
                Row(
                        Sizes.Gap,
                        SmallButton(Ramp.Paper, "Sdk/AgreementTitle").Flexible().As(out var agreement),
                        SmallButton(Ramp.Paper, "Sdk/PrivacyTitle").Flexible().As(out var privacy)
                    )
                    .FillWidth(),
                Column(
                    0,
                    Words(null, Lettering.Footnote).As(out var contact),
                    Words(null, Lettering.Footnote).As(out var version)
                )
            )
            .Titled("SettingsScreen/SettingsLabel")
            .Closable(out var close)
            .Over(ToolsPopUpLayout.Build().Object.Inactive().As(out var tools))
            .Holding(Element("Debug taps", new DebugScreenButton()), Element("Debug hold", new DebugMenuButton()));
        // The tap component sits on the version label, so that label is what has to be tapped.
        version.Object.Add(new MultiTap5Button());

        // The switches are passed as SettingsButtonElement components, not as bare buttons.
        var screen = popup.Object.Add(
            new SettingsScreen
            {
                versionLabel = version,
                returnToStoreButton = toStore,
                vibrationToggle = vibration,
                sfxToggle = sound,
                contentus = contact,
                toolsGo = tools,
            }
        );
        close.Clicked += screen.ClioseBtnClick;
        language.Clicked += screen.OnPressLanguage;
        toStore.Clicked += screen.OnPressGoToStore;
        agreement.Clicked += screen.YHXYClick;
        privacy.Clicked += screen.YSZCClick;
        return screen;
    }

    /// <summary>
    /// The title is the flexible part, so it takes the spare width and pushes the control to the
    /// card's right end.
    /// </summary>
    private static RowLayout Setting(Icon icon, Ramp ramp, string title, SceneObject control) =>
        Card(IconWell(icon, ramp), Heading(title).Aligned(Anchor.Left).Flexible(), control).FillWidth();

    /// <summary>
    /// The two arguments are localization keys for the on and off captions, not the words
    /// themselves.
    /// </summary>
    private static SettingsButtonElement OnOff(string onTerm, string offTerm)
    {
        // The switch asks for its state through the element, but the element needs the finished
        // button. Starting from null breaks that circle: a read before the assignment gives null
        // == true, which is false, so the switch counts as off.
        SettingsButtonElement? element = null;
        var button = Switch(() => element?.IsOn == true, Caption().As(out var label));
        // Assigns and returns in one step, so the function given to the switch reads this same
        // element from now on.
        return element = button.Object.Add(
            new SettingsButtonElement
            {
                button = button,
                label = label,
                trueLocalizationKey = onTerm,
                falseLocalizationKey = offTerm,
            }
        );
    }
}
