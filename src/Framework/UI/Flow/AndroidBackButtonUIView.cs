using Marnook.UI;

namespace Marnook.Utils;

/// <summary>A back-key action that counts only while the view on its object is fully open.</summary>
public sealed class AndroidBackButtonUIView : AndroidBackButtonHelper
{
    public bool waitForScreenToOpen = true;

    public override void Execute()
    {
        if (!waitForScreenToOpen || Object.Find<UIView>() is null or { HasFinishedOpening: true })
            base.Execute();
    }
}
