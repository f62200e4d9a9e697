namespace Marnook.UI.Utils;

/// <summary>A toggle of which exactly one is on among all those below its parent.</summary>
public sealed class RadioToggle : Toggle
{
    private List<RadioToggle> Others => Object.Parent!.AllBelow<RadioToggle>().FindAll(other => other != this);

    protected override void OnStart()
    {
        SwitchOnIfNoneIs();
        Changed += OnValueChanged;
    }

    private void OnValueChanged(bool val)
    {
        if (val)
            Others.ForEach(other => other.IsOn = false);
        else
            SwitchOnIfNoneIs();
    }

    private void SwitchOnIfNoneIs() => IsOn |= !Others.Exists(other => other.IsOn);
}
