namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="RateMyAppPopup"/>.</summary>
public static class RateMyAppPopupLayout
{
    public static RateMyAppPopup Build() => new SceneObject("RateMyAppPopup").Add(new RateMyAppPopup());
}
