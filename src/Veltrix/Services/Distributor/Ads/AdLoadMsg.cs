namespace Tavik;

/// <summary>Marks the square of the load-message ad.</summary>
public sealed class AdLoadMsg : Component
{
    /// <summary>A placeholder for laying a screen out, which the player never sees.</summary>
    public Image? img;

    public void OpenLoadMsgRect()
    {
        var rectTrans = this.UIRect;
        rectTrans.Size = new Vector2(MathF.Round(MathF.Min(rectTrans.Size.X, rectTrans.Size.Y)));
        AD.OpenLoadMsgRect(rectTrans.ScreenRect);
    }

    protected override void OnCreate() => (img ?? Object.Find<Image>())?.Enabled = false;
}
