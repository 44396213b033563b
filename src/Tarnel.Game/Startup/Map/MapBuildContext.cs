using Tarnel.Game.Backend.SocialBoost.Init;
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.EventFactories.Badges;
using Tarnel.Game.EventFactories.Badges.Views;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.Cameras;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.WorldMap;
using Tarnel.Game.Presentation.WorldMap.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Skills;
using Tarnel.Game.Skills.PointShop;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Startup.Map;

/// <summary>What the steps of the map's build hand to each other.</summary>
public sealed class MapBuildContext(SceneRequest request)
{
    public SceneRequest Request => request;

    public PayloadSavegame Payload => request.Savegame.PayloadSavegame;

    /// <summary>The factory that is open under the map.</summary>
    public Factory CurrentFactory => Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;

    public Factory FocusedFactory => request.Factory;

    /// <summary>The factory that screens opened from the map are about. An event that was never entered has no record to show.</summary>
    public Factory ContextFactory => Payload.FindFactorySavegame(FocusedFactory) is null ? CurrentFactory : FocusedFactory;

    public SceneManagementFacade SceneFacade { get; set; } = null!;

    public MapView Map { get; set; } = null!;

    public HudView Hud { get; set; } = null!;

    public McBundle<CameraMovementModel, CameraMovementController> CameraMovement { get; set; } = null!;

    public MapCameraFocusModel CameraFocus { get; set; } = null!;

    public McBundle<SkillPointModel, SkillPointController> SkillPoints { get; set; } = null!;

    public SkillSet Skills { get; set; } = null!;

    public OrderedDictionary<Factory, CashSkillPointOffer> SkillPointCashOffers { get; set; } = null!;

    public IReadOnlyReactiveProperty<double> IdleVideoSkillFactor { get; set; } = null!;

    public Dictionary<Factory, TemporarySalesModifierBundle> AdCampaigns { get; set; } = null!;

    public SocialBoostBundle SocialBoost { get; set; } = null!;

    /// <summary>Made by the first step that needs them.</summary>
    public SuperWorkerBundleController? SuperWorkers { get; set; }

    public Dictionary<Factory, MapFactoryView> Islands { get; } = [];

    public TotalEventBadgesAmountModel TotalBadges { get; set; } = null!;

    public EventBadgesPanelView BadgesScreen { get; set; } = null!;
}
