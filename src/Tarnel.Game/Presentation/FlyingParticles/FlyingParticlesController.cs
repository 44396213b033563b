/*
 * Launches one particle per unit of the amount, each aimed at the target's centre as it stands at
 * launch and reporting 1 to the buffer on arrival.
 */
using Tarnel.Game.Economy.Currencies;

namespace Tarnel.Game.Presentation.FlyingParticles;

/// <summary>Sends bursts of currency across the screen.</summary>
public sealed class FlyingParticlesController(FlyingParticlesView view) : AbstractController
{
    public void CreateParticles(CurrencyBufferController buffer, Vector2 origin, Node target, FlyingParticleType type, int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            view.CreateFlyingParticle(type, origin, target.ScreenRect.Center, () => buffer.OnParticlesReachedTarget(1));
        }
    }
}
