using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Production.Transporters;

/// <summary>Keeps the shared values of one kind of transporter in step with its building's level and its boosts.</summary>
public sealed class TransporterController : AbstractController
{
    public TransporterController(TransporterValues values, LevelModel level, TransporterBoosts boosts)
    {
        Follow(values.Move, boosts.WalkingSpeedTrophy);
        Follow(values.Capacity, boosts.CapacityTrophy);
        Follow(values.Load, boosts.LoadingSpeedTrophy);
        boosts.WorkFaster.Subscribe(values.Load.SetActiveSkillFactor).AddTo(Disposer);
        boosts.WorkFaster.Subscribe(values.Move.SetActiveSkillFactor).AddTo(Disposer);

        void Follow(TransporterValueModel value, IObservable<double> trophy)
        {
            trophy.Subscribe(value.SetTrophyBoostFactor).AddTo(Disposer);
            level.Level.Subscribe(value.SetLevel).AddTo(Disposer);
        }
    }
}
