namespace Pravu.UI;

/// <summary>Removes its object once the particles on it have died out.</summary>
public sealed class OneShotParticle : Component
{
    protected override void OnStart()
    {
        var particles = Child<Particles>();
        After(Wait.While(() => particles.IsPlaying), Object.Destroy);
    }
}
