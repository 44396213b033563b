/*
 * Pairs the amount still in flight with the count of particles that carry it.
 * CurrencyBufferController raises both when a gain sets off, lowers both as particles land, and
 * calls ResetAmount after the last one, which also clears any rounding remainder.
 */
using Tarnel.Game.Presentation.FlyingParticles;

namespace Tarnel.Game.Economy.Currencies;

/// <summary>The part of a gain that is already earned but still flying towards its counter.</summary>
public sealed class CurrencyBufferModel(FlyingParticleType particleType) : AbstractModel
{
    private readonly ReactiveProperty<double> _bufferedAmount = new(0);
    private readonly ReactiveProperty<int> _particlesAmount = new(0);

    public FlyingParticleType ParticleType { get; } = particleType;

    public IReadOnlyReactiveProperty<double> BufferedAmount => _bufferedAmount;

    public IReadOnlyReactiveProperty<int> ParticlesAmount => _particlesAmount;

    /// <summary>
    /// With 30 held back and 3 particles flying, each is worth 10; with none flying it is 0 instead
    /// of a division by zero. Read it before lowering the count, or the share comes out too large.
    /// </summary>
    public double ParticleWorth => _particlesAmount.Value < 1 ? 0 : _bufferedAmount.Value / _particlesAmount.Value;

    public void UpdateAmount(double value) => _bufferedAmount.Value += value;

    public void UpdateParticlesAmount(int amount) => _particlesAmount.Value = Math.Max(0, _particlesAmount.Value + amount);

    public void ResetAmount()
    {
        _bufferedAmount.Value = 0;
        _particlesAmount.Value = 0;
    }
}
