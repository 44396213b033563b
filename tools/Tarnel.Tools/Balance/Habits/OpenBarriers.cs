using Tarnel.Game.Guidance.Barriers;

namespace Tarnel.Tools.Balance.Habits;

/// <summary>Starts a barrier's wait when its quests are done, and opens it when the wait is over.</summary>
public sealed class OpenBarriers(Hands hands) : IHabit
{
    public void Practise()
    {
        if (hands.Game.Built.NextBarrier?.Model is not { } barrier)
        {
            return;
        }

        if (barrier.BarrierState.Value == BarrierState.CanStartUnlock)
        {
            hands.Tap($"Barrier{barrier.BarrierId}/Start");
        }
        else if (barrier.BarrierState.Value == BarrierState.CanUnlock && hands.Tap($"Barrier{barrier.BarrierId}/Finish"))
        {
            hands.Game.Wait(2);
        }
    }
}
