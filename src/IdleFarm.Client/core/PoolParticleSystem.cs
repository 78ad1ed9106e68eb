using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>A pooled particle effect: once the particle system on its object has stopped, it goes back to its pool.</summary>
public class PoolParticleSystem : Vk.PoolObj
{
    protected override void OnTick()
    {
        if (GetComponent<ParticleSystem>() is { IsStopped: true })
            Restore();
    }
}
