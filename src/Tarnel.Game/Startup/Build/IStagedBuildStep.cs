namespace Tarnel.Game.Startup.Build;

/// <summary>
/// A step of building a factory that is too much for one frame. Each item it yields ends a frame, and the step goes on in the next;
/// its stages run in their order, and the next step only once the last is done.
/// </summary>
public interface IStagedBuildStep
{
    IEnumerable<Unit> Run(FactoryBuildContext context);
}
