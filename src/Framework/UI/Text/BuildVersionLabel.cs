/// <summary>Shows the game's version in its object's label.</summary>
public class BuildVersionLabel : Component
{
    public string displayFormat = "v{0}";

    protected override void OnStart() => Object.Get<Label>().Text = string.Format(displayFormat, App.Version);
}
