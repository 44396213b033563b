namespace Tarnel.Game.Framework.Helpers;

/// <summary>Hides a target, such as a heading, while the watched containers show nothing. Attach it to a node that stays active.</summary>
public sealed class HideIfTargetsChildrenAreHidden(Node target, params Node[] containers) : TarnelBehaviour, IUpdatable
{
    public void Update(float deltaSeconds) =>
        target.SetActive(containers.Any(container => container.Children.Any(child => child.IsActive)));

    protected override void OnEnable() => Update(0);
}
