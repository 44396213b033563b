namespace Tarnel.Game.Skills.Effects;

/// <summary>Adds up the bonuses of some skills, and hands the factor to what they improve whenever one of them changes.</summary>
public sealed class SkillEffectController : AbstractController
{
    public SkillEffectController(IEnumerable<IReadOnlyReactiveProperty<double>> strengths, Action<double> apply) =>
        strengths.CombineLatest(Sum).Subscribe(apply).AddTo(Disposer);

    /// <summary>Bonuses add up and do not compound: 1.2 and 1.1 make 1.3.</summary>
    private static double Sum(IList<double> strengths) => 1 + strengths.Sum(strength => strength - 1);
}
