/*
 * Builds the rating panel around context.Mail, so MailStep must run first, and keeps it in the
 * context.
 */
using Tarnel.Game.Shop.Rating.Init;

namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the rating prompt.</summary>
public sealed class RateUsStep(RateUsFactory rating) : IBuildStep
{
    public void Run(FactoryBuildContext context) => context.RateUsPanel = rating.CreateRateUsPanel(context.Mail);
}
