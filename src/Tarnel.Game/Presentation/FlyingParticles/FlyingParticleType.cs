/*
 * Names the currency a flying particle shows; FlyingParticleTypes ties the values up to 9 to a
 * factory's cash and gives the other four fixed icons.
 */
namespace Tarnel.Game.Presentation.FlyingParticles;

/// <summary>The currency that a burst of particles shows.</summary>
public enum FlyingParticleType
{
    GeneralFactoryCash = 0,
    AutomotiveFactoryCash = 1,
    ToyFactoryCash = 2,
    SportFactoryCash = 3,
    MusicFactoryCash = 4,
    FurnitureFactoryCash = 5,
    FactorySevenCash = 6,
    FoodEventFactoryCash = 7,
    SpaceEventFactoryCash = 8,
    MedievalEventFactoryCash = 9,
    SuperCash = 10,
    SkillPoint = 11,
    PrestigeStar = 12,
    EventTickets = 13,
}
