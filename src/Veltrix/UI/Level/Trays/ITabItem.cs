namespace Veltrix.UI;

/// <summary>What a tab of the in-level bar shows while it is the chosen one.</summary>
public interface ITabItem
{
    void Open(bool immediate);

    void Close(bool immediate);
}
