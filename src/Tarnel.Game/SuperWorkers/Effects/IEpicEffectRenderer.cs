namespace Tarnel.Game.SuperWorkers.Effects;

/// <summary>Draws an ability or a boost at work. Positions are in the world.</summary>
public interface IEpicEffectRenderer
{
    void SetActive(bool isActive);

    void Trigger();

    void SetOrigin(Vector2 position);
}
