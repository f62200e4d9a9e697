/*
 * Builds the rating popup inside an outer group, which carries the canvas group and the component
 * and starts inactive.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="RateMyAppPopup"/>.</summary>
public static class RateMyAppPopupLayout
{
    public static RateMyAppPopup Build()
    {
        var content = Popup(
                "Rating",
                StarRow(140, out var stars),
                Body("RateMyApp/Message"),
                CandyButton(Ramp.Go, "RateMyApp/ButtonYes").FillWidth().As(out var yes),
                SmallButton(Ramp.Grape, "RateMyApp/ButtonNo").As(out var no)
            )
            .Titled("RateMyApp/Title");
        // The stars are decoration here: they are switched on at once and not passed to the
        // component.
        stars.ForEach(star => star.Active = true);

        // The component goes on the outer group, so showing or fading that covers the content as
        // well.
        var popup = Group("RateMyAppPopup", content)
            .Fill()
            .Grouped(out var group)
            .Inactive()
            .Object.Add(new RateMyAppPopup { canvasGroup = group });
        yes.Clicked += popup.OnPressYesButton;
        no.Clicked += popup.OnPressNoButton;
        return popup;
    }
}
