using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;

namespace Tarnel.Game.Production.Levels.Views;

/// <summary>The choice of how many levels to buy at once. All panels open on the choice last made in any of them.</summary>
/// <remarks>The notches are a row of tabs, one click each, where a finger would drag a slider's handle from notch to notch.</remarks>
public sealed class MultiLevelUpView : AbstractView
{
    private readonly Notch[] _notches = [new(1), new(10), new(50), Notch.Max()];

    public MultiLevelUpController Controller { get; set; } = null!;

    public LevelModel LevelModel { get; set; } = null!;

    public CashModel CashModel { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    /// <summary>Its text says how many levels "max" comes to.</summary>
    public SkinButton UpgradeButton { get; set; } = null!;

    private static SharedChoice Choice => Stage.Current.Local<SharedChoice>();

    private int LevelsLeft => LevelModel.MaxLevel - LevelModel.Level.Value;

    public static MultiLevelUpView Template() => Ui.Piece<MultiLevelUpView>(view => Ui.Tabs([.. view._notches.Select(notch => notch.Tab)]));

    protected override void Setup()
    {
        foreach (var (index, notch) in _notches.Index())
        {
            notch.Tab.Clicks.Subscribe(_ => Choose(index)).AddTo(Disposer);
        }

        LevelModel.Level.Subscribe(_ => Localize()).AddTo(Disposer);
        CashModel.Amount.Where(_ => Node.IsActiveInHierarchy).Subscribe(_ => ApplyChoice()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        // A notch says how many levels it still buys: near the top fewer than its own figure, at the top none.
        foreach (var notch in _notches)
        {
            notch.Tab.Label.Text = notch.IsMaxLevel
                ? LocalizationService.MaxLevel()
                : LocalizationService.MultiLevelupDisplay(Math.Min(notch.GetLevelsToIncrease(), LevelsLeft));
        }

        ApplyChoice();
    }

    protected override void OnEnable()
    {
        if (IsInitialized)
        {
            ApplyChoice();
        }
    }

    // Like a slider's handle let go where it was, a tap on the notch already chosen moves nothing and makes no sound.
    private void Choose(int index)
    {
        if (index == Choice.Index)
        {
            return;
        }

        EventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
        Choice.Index = index;
        ApplyChoice();
    }

    private void ApplyChoice()
    {
        var notch = _notches[Choice.Index];
        var levels = Math.Min(
            notch.IsMaxLevel ? LevelModel.GetMaxAfforableLevels(CashModel.Amount.Value) : notch.GetLevelsToIncrease(), LevelsLeft);
        notch.Tab.IsOn = true;
        UpgradeButton.Text = notch.IsMaxLevel ? LocalizationService.LevelUpTimesX(levels) : LocalizationService.LevelUp();
        Controller.SetLevelsToLevelup(levels);
    }

    /// <param name="IsMaxLevel">The notch buys as many levels as the cash pays for, and has no count of its own.</param>
    private sealed record Notch(int Levels, bool IsMaxLevel = false)
    {
        public SkinToggle Tab { get; } = new SkinToggle { FontSize = 40 }.Named(IsMaxLevel ? "Max" : $"Times{Levels}");

        public static Notch Max() => new(0, IsMaxLevel: true);

        public int GetLevelsToIncrease() =>
            IsMaxLevel ? throw new InvalidOperationException("MultiLevelUpButton is set to MaxLevel") : Levels;
    }

    private sealed class SharedChoice
    {
        public int Index { get; set; }
    }
}
