namespace Marnook.Utils;

/// <summary>What the back key does here. It hears no key itself: whatever handles the key calls it.</summary>
public class AndroidBackButtonHelper : Component
{
    public Action? onBackPressed;

    public virtual void Execute() => onBackPressed?.Invoke();
}
