/*
 * Creates the mail controller from the savegame's metadata and leaves it in the context for
 * RateUsStep, which must run later.
 */
using Tarnel.Game.Presentation.Settings.Init;

namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the feedback mail.</summary>
public sealed class MailStep(MailFactory mail) : IBuildStep
{
    public void Run(FactoryBuildContext context) => context.Mail = mail.CreateMailController(context.Savegame.MetaSavegame);
}
