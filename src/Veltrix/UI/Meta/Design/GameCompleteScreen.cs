using System.Net;

namespace Veltrix.UI;

/// <summary>Thanks the player who has finished every design, and offers a way to write to us.</summary>
public sealed class GameCompleteScreen : UIScreen
{
    public override bool OpenOnTopDefault => true;

    private static GameLibrary GameLibrary => ContentManager.Instance.GameLibrary;

    public void OnPressOpenEmail()
    {
        var constants = GameLibrary.Constants;
        var subject = string.Format(constants.SupportEmailSubject, App.Version);
        App.OpenLink($"mailto:{constants.SupportEmail}?subject={EscapeURL(subject)}");
    }

    public void OnPressClose() => CloseSelf();

    /// <summary>Escapes a text for a link; spaces become "%20", which every mail program reads as spaces.</summary>
    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");
}
