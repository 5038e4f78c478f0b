using Gearhaven.Engine.Core;

namespace Gearhaven.Foundation;

/// <summary>Destroys its object as soon as its particle burst is over (checked every 0.1 s from each time it is shown).</summary>
public sealed class ParticleAutoDestroy : Behaviour
{
    public const float CheckPeriod = 0.1f;

    public ParticleBurst? particle;

    protected override void OnEnable()
    {
        particle ??= GetComponent<ParticleBurst>();
        if (particle is null)
        {
            return;
        }

        CancelInvoke(nameof(CheckIfAlive));
        InvokeRepeating(nameof(CheckIfAlive), CheckPeriod, CheckPeriod);
    }

    protected override void OnDisable() => CancelInvoke(nameof(CheckIfAlive));

    public void CheckIfAlive()
    {
        if (particle is null || particle.IsDestroyed || !particle.isPlaying || !particle.IsAlive(withChildren: true))
        {
            CancelInvoke(nameof(CheckIfAlive));
            Destroy(gameObject);
        }
    }
}
