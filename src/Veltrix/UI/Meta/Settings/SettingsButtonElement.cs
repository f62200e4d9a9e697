namespace Veltrix.UI;

/// <summary>An on-off button whose label says which it is.</summary>
public sealed class SettingsButtonElement : Component
{
    public required Button button;
    public required Label label;
    public string trueLocalizationKey = "";
    public string falseLocalizationKey = "";

    /// <summary>Raised with the new state when the player presses it.</summary>
    public event Action<bool>? OnToggleButtonPressed;

    public bool IsOn { get; private set; }

    public void SetToggle(bool isOn)
    {
        IsOn = isOn;
        label.Term = isOn ? trueLocalizationKey : falseLocalizationKey;
    }

    public void Toggle() => SetToggle(!IsOn);

    protected override void OnStart() => button.Clicked += OnPressed;

    protected override void OnDestroy() => button.Clicked -= OnPressed;

    private void OnPressed()
    {
        Toggle();
        OnToggleButtonPressed?.Invoke(IsOn);
    }
}
