using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Production.LevelUpPanels.Views;

/// <summary>Previews one value in a level-up panel.</summary>
public sealed class LevelUpInfoView : RedrawnView
{
    private readonly StatLine _line = new();

    /// <summary>What a row of the warehouse's or the market's panel previews.</summary>
    public enum LevelUpInfoName
    {
        MaxCashTransported = 1,
        Transporters = 2,
        TransporterCapacity = 3,
        TransporterLoadingSpeed = 4,
        TransporterWalkSpeed = 5,
        ProductionSpeed = 6,
        MaxResourcesTransported = 7,
    }

    public LevelUpInfo Info { get; set; } = null!;

    public LevelUpSubject Subject { get; set; } = null!;

    public Factory Factory { get; set; }

    public IEventBus EventBus { get; set; } = null!;

    public static string Label(LevelUpInfoName name) => name switch
    {
        LevelUpInfoName.MaxCashTransported => LocalizationService.MaxCashTransported(),
        LevelUpInfoName.Transporters => LocalizationService.Transporters(),
        LevelUpInfoName.TransporterCapacity => LocalizationService.TransporterCapacity(),
        LevelUpInfoName.TransporterLoadingSpeed => LocalizationService.TransporterLoadingSpeed(),
        LevelUpInfoName.TransporterWalkSpeed => LocalizationService.TransporterWalkSpeed(),
        LevelUpInfoName.ProductionSpeed => LocalizationService.ProductionSpeed(),
        LevelUpInfoName.MaxResourcesTransported => LocalizationService.MaxResourcesTransported(),
        _ => throw new ArgumentOutOfRangeException($"unknown InfoName: {name}", (Exception?)null),
    };

    public static LevelUpInfoView Template() => Ui.Piece<LevelUpInfoView>(view => view._line);

    protected override void Setup()
    {
        _line.Icon.Sprite = Info.Icon;
        _line.IsHighlighted = Node.SiblingIndex == 0;
        RedrawOn(Subject.Level.Level);
        RedrawOn(Subject.MultiLevelUp.LevelsToLevelup);

        // Skills bought in the skill tree change what a level is worth.
        RedrawOn(EventBus.Receive<ActiveSceneChangedEvent>().Where(change => change.NewActiveScene == Scenes.Game));
    }

    protected override void Redraw()
    {
        var level = Subject.Level.Level.Value;
        var target = Math.Min(level + Subject.MultiLevelUp.LevelsToLevelup.Value, Subject.Level.MaxLevel);
        var current = Info.Source.GetValueAtLevel(level);
        // At the top level every gain is 0 and reads "+0"; the workstation's power row reads so too, rather than keeping the increase
        // of the last level bought, which no level brings any more.
        var gain = Info.Source.GetValueAtLevel(target) - current;
        _line.Show(Info.Name(), Info.Format(Factory, "", current));
        _line.ShowGain(gain, Info.Format(Factory, "+", gain));
    }
}
