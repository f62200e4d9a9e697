namespace Veltrix.Game;

/// <summary>The root of one of the shop's decorations.</summary>
public sealed class EnvironmentUpgrade : Component
{
    public Template? spawnVFXPrefab;

    private SceneObject? particleParent;

    /// <summary>Raised when it appears because it has just been bought.</summary>
    public event Action? Bought;

    private static Pool EffectPool => Pool.Named(ContentManager.Instance.GameLibrary.Constants.PFXPrefabPool);

    public void Load(bool spawnWithVFX)
    {
        Object.ResetPlacement();
        DespawnEffect();
        if (!spawnWithVFX)
            return;
        Bought?.Invoke();
        if (spawnVFXPrefab is null)
            return;
        particleParent = EffectPool.Spawn(spawnVFXPrefab, Object);
        particleParent.ResetPlacement();
        Run(CR_WaitAndDestroyParticles(particleParent.AllBelow<ParticleEmitter>()));
    }

    private IEnumerator<Wait> CR_WaitAndDestroyParticles(List<ParticleEmitter> spawnParticles)
    {
        yield return Wait.Until(() => !spawnParticles.Exists(static emitter => emitter.IsAlive));
        DespawnEffect();
    }

    // Also clears an effect that was cut short when the upgrade was put away, which would play again.
    private void DespawnEffect()
    {
        if (particleParent is not null)
            EffectPool.Despawn(particleParent);
        particleParent = null;
    }
}
