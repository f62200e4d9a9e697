namespace Marnook.UI;

/// <summary>A screen that is opened without data.</summary>
public class UIScreen : UIView
{
    public void Load() => Load(OpenOnTopDefault);

    public virtual void Load(bool openOnTop) => OpenSelf(openOnTop);
}

/// <summary>A screen that is opened with a record built by its caller; an override keeps what it needs of it.</summary>
public abstract class UIScreen<TData> : UIView
{
    public void Load(TData screenData) => Load(screenData, OpenOnTopDefault);

    public virtual void Load(TData screenData, bool openOnTop) => OpenSelf(openOnTop);
}
