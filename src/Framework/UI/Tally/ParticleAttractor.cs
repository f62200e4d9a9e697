namespace Marnook.UI;

/// <summary>Draws the live particles of a world-space emitter to its own position, and reports each arrival.</summary>
public sealed class ParticleAttractor : Component
{
    private const float ArrivalDistance = 0.01f;

    public float moveTime = 1;
    public float randomRange = 0.1f;

    /// <summary>From the share of a particle's time to its share of the way. Nothing arrives unless it reaches 1.</summary>
    public Curve moveCurve = Curve.Of(Ease.InQuad);

    /// <param name="collectOneCallback">Given the share of the particles that has arrived, and their number.</param>
    /// <param name="finishedCallback">Called once the emitter is empty.</param>
    public void AttractSystem(ParticleEmitter ps, Action<float, float> collectOneCallback, Action finishedCallback) =>
        Run(CR_Attract(ps, collectOneCallback, finishedCallback));

    private IEnumerator<Wait> CR_Attract(ParticleEmitter ps, Action<float, float> collectOne, Action finished)
    {
        var flights = PlanFlights(ps);
        var target = Object.Position;
        float startCount = flights.Count;
        var collected = 0;
        for (var elapsed = 0f; ps.Particles.Length > 0; elapsed += Clock.Delta)
        {
            for (var arrivals = Fly(ps, flights, target, elapsed); arrivals > 0; arrivals--)
                collectOne(++collected / startCount, startCount);
            yield return Wait.NextFrame;
        }
        finished();
    }

    private Dictionary<int, Flight> PlanFlights(ParticleEmitter ps)
    {
        Dictionary<int, Flight> flights = [];
        foreach (ref var particle in ps.Particles)
            flights[particle.Id] = new Flight(particle.Position, moveTime + Rng.Between(-randomRange, randomRange));
        return flights;
    }

    // Returns how many particles have just arrived.
    private int Fly(ParticleEmitter ps, Dictionary<int, Flight> flights, Vector3 target, float elapsed)
    {
        var before = flights.Count;
        foreach (ref var particle in ps.Particles)
        {
            if (!flights.TryGetValue(particle.Id, out var flight))
                continue;
            var share = Scalar.Clamp01(moveCurve.At(elapsed / flight.Seconds));
            particle.Position = Vector3.Lerp(flight.Start, target, share);
            if (Vector3.Distance(particle.Position, target) < ArrivalDistance)
            {
                particle.Remaining = 0;
                flights.Remove(particle.Id);
            }
        }
        return before - flights.Count;
    }

    private readonly record struct Flight(Vector3 Start, float Seconds);
}
