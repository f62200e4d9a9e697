namespace Veltrix.UI;

/// <summary>The developers' menu, and the flags it sets for other screens.</summary>
public sealed class DebugMenuScreen : UIScreen
{
    public bool JustResetProgress { get; set; }
    public bool AreShoesIllegal { get; private set; }
    public bool HideReferenceImage { get; private set; }
    public bool HideHeader { get; private set; }
    public bool HideSubmit { get; private set; }
    public bool HideDiscard { get; private set; }
    public bool TeleportBrush { get; private set; } = true;
}
