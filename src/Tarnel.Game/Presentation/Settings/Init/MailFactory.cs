/*
 * Builds a mail controller from the feedback address in the service settings, the backend and
 * system services given at construction, and the savegame passed in, whose id the mail quotes.
 */
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Records;
using Tarnel.Platform;

namespace Tarnel.Game.Presentation.Settings.Init;

/// <summary>Makes the feedback mail.</summary>
public sealed class MailFactory(SceneContext scene, ServiceSettings settings, IBackendPersistence backend, ISystemInfoService systemInfo)
    : AbstractFactory(scene)
{
    public MailController CreateMailController(MetaSavegame meta) =>
        Own(new MailController(settings.FeedbackMailAddress, backend, meta, systemInfo));
}
