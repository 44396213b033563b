using Tarnel.Game.Presentation.FlyingParticles;

namespace Tarnel.Game.Economy.Currencies;

/// <summary>Holds a gain back from its counter and releases it particle by particle.</summary>
public sealed class CurrencyBufferController(CurrencyBufferModel model, FlyingParticlesController particles, FlyingParticlesConfig config)
    : AbstractController
{
    public CurrencyBufferModel Model { get; } = model;

    public bool AllParticlesReachedTarget => Model.ParticlesAmount.Value < 1;

    /// <summary>Shows an amount that is earned in the same frame flying from a point of the screen to a counter.</summary>
    public void UpdateBufferAndParticles(double amount, Vector2 particlesOrigin, Node target, int? particlesAmount = null)
    {
        var count = particlesAmount ?? config.ParticlesAmount;

        // Without a particle nothing would ever arrive to release the gain, and the counter would stay short of the balance.
        if (count < 1)
        {
            return;
        }

        Model.UpdateAmount(amount);
        Model.UpdateParticlesAmount(count);
        particles.CreateParticles(this, particlesOrigin, target, Model.ParticleType, count);
    }

    public void OnParticlesReachedTarget(int amount)
    {
        Model.UpdateAmount(-amount * Model.ParticleWorth);
        Model.UpdateParticlesAmount(-amount);
        if (AllParticlesReachedTarget)
        {
            FinishFlyingAnimation();
        }
    }

    public void FinishFlyingAnimation() => Model.ResetAmount();
}
