/*
 * Ties an emitter, an attractor and a counter into one effect. Callers emit particles and then
 * call AttractParticles, which hands the emitter to the attractor and can turn each arrival into a
 * count of one. The particles must come first, since the attractor plans flights only for those
 * alive when it begins.
 */
namespace Marnook.UI;

/// <summary>What one emission changes; without a position, particles are born around their emitter.</summary>
public readonly record struct EmitParams(Vector3? Position);

/// <summary>The reward effect: coins burst out, then fly into a counter.</summary>
public sealed class TallyParticleHelper : Component
{
    public required TallyCounter tallyCounter;
    public required ParticleAttractor attractor;
    public required ParticleEmitter tallyParticles;

    public TallyCounter Counter => tallyCounter;
    public ParticleAttractor Attractor => attractor;
    public ParticleEmitter ParticleSystem => tallyParticles;

    public void EmitParticles(int particleCount, EmitParams emitParams = default) =>
        tallyParticles.Emit(particleCount, emitParams.Position);

    public void EmitParticlesFromPosition(int particleCount, Vector3 fromPosition) =>
        EmitParticles(particleCount, new EmitParams(fromPosition));

    public void SetColor(Color tintColor) => tallyParticles.StartColor = tintColor;

    public void SetTips(int value) => tallyCounter.SetTally(value);

    public void AttractParticles(Action? onComplete, Action? onFirstParticleHit, bool addToTally)
    {
        // Captured by OnArrival and new for each call, so the first-hit callback runs at most once
        // per attraction.
        var arrivals = 0;
        attractor.AttractSystem(tallyParticles, OnArrival, () => onComplete?.Invoke());

        void OnArrival(float progress, float total)
        {
            if (++arrivals == 1)
                onFirstParticleHit?.Invoke();
            if (addToTally)
                tallyCounter.AddToTally();
        }
    }
}
