namespace Veltrix.Managers;

/// <summary>Sets the light for the store and for each stage.</summary>
public sealed class LightManager : MonoSingleton<LightManager>
{
    public void SetLightingToStore() { }
}
