/// <summary>Swaps its button's label for a loading indicator, and takes no taps meanwhile.</summary>
public sealed class LoadingButton : Component
{
    public required SceneObject labelContainer;
    public required SceneObject loadingContainer;

    public Button Button => field ??= Object.Get<Button>();

    public bool interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public void SetLoading(bool isLoading) =>
        (interactable, labelContainer.Active, loadingContainer.Active) = (!isLoading, !isLoading, isLoading);

    protected override void OnEnable() => SetLoading(false);
}
