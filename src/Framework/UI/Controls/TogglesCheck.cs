/// <summary>Makes its object's button usable once three of the toggles bound to it, which start off, are on.</summary>
public sealed class TogglesCheck : Component
{
    private const int TogglesNeeded = 3;

    private int _nbToggleOn;

    public void OnSwitch(bool on)
    {
        _nbToggleOn += on ? 1 : -1;
        Refresh();
    }

    protected override void OnStart() => Refresh();

    private void Refresh() => Object.Get<Button>().Interactable = _nbToggleOn >= TogglesNeeded;
}
