using Tarnel.Engine.Graphics;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Lets go of the art that this factory does not use.</summary>
public sealed class ReadyStep : IBuildStep
{
    public void Run(FactoryBuildContext context) => SpriteLibrary.ReleaseUnused();
}
