namespace Tarnel.Game.Startup.Build;

/// <summary>One frame's work of building a factory. A step reads what earlier steps left in the context and adds its own.</summary>
public interface IBuildStep
{
    void Run(FactoryBuildContext context);
}
