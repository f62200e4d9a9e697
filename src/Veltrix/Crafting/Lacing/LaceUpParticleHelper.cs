/*
 * Spawns an effect from a named pool at its object, plays the emitters in it, and returns it to
 * that same pool when none of them is alive any more.
 */
namespace Veltrix.Game;

/// <summary>The burst at an eyelet as the lace goes through it.</summary>
public sealed class LaceUpParticleHelper : Component
{
    public Template? particlePrefab;

    public string PFXPrefabPool => ContentManager.Instance.GameLibrary.Constants.PFXPrefabPool;

    public void SpawnParticles()
    {
        if (particlePrefab is null)
            return;
        var pool = Pool.Named(PFXPrefabPool);
        var effect = pool.Spawn(particlePrefab, Object);
        effect.LocalPosition = Vector3.Zero;
        var emitters = effect.AllBelow<ParticleEmitter>();
        foreach (var emitter in emitters)
            emitter.Play();
        Run(CR_WaitAndDespawn(pool, effect, emitters));
    }

    private static IEnumerator<Wait> CR_WaitAndDespawn(Pool pool, SceneObject effect, List<ParticleEmitter> emitters)
    {
        // An effect without emitters passes at the first check, since Exists is false for an empty
        // list.
        yield return Wait.Until(() => !emitters.Exists(emitter => emitter.IsAlive));
        pool.Despawn(effect);
    }
}
