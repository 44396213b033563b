using Tarnel.Engine.Text;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Guidance.Quests.Views;

/// <summary>One quest on a barrier's board: what to sell, and then either the progress or what is still missing to make it.</summary>
public sealed class QuestView : AbstractView
{
    private const float TwoLines = 72;
    private const float ThreeLines = 100;

    /// <summary>A long compound in a narrow card shrinks a little rather than split at a syllable.</summary>
    private static readonly TextStyle DescriptionStyle = TextStyles.Inked(28) with { BalancesLines = true };

    private QuestResourceView _picture = null!;
    private Label _description = null!;
    private ProgressBar _progress = null!;
    private Label _missing = null!;
    private SkinButton _research = null!;
    private SkinButton _assistant = null!;
    private Pill _reward = null!;
    private SkipQuestView _skip = null!;
    private Image _done = null!;
    private bool _hasAssistant;

    public QuestProduct Product { get; set; } = null!;

    public QuestSurroundings Surroundings { get; set; } = null!;

    public RecipeUpgradeConfig Grades { get; set; } = null!;

    public QuestResourceView Picture => _picture;

    public Button ResearchButton => _research;

    public SkipQuestView Skip => _skip;

    private QuestModel Quest => Product.Quest;

    public static QuestView Template() => Ui.Piece<QuestView>(view => Ui.Strip(
            Ui.Nest(out view._picture, QuestResourceView.Template()),
            Ui.Column(
                // Two lines at most, here and below, which leave the card low enough to keep the floor numbers beside it in view;
                // over the lower bar a third.
                Ui.Text(out view._description, DescriptionStyle).Wrapping().LeftAligned().AtMost(float.PositiveInfinity, TwoLines),
                Ui.Bar(out view._progress).High(46),
                Ui.Text(out view._missing, TextStyles.Caption with { IsHeavy = true }).Wrapping().LeftAligned()
                    .AtMost(float.PositiveInfinity, 64)).Spaced(6).Grow(),
            Ui.IconButton(out view._research, Skin.Open, "icons/research", 80),
            Ui.IconButton(out view._assistant, Skin.Open, "icons/assistant", 80),
            Ui.Nest(out view._skip, SkipQuestView.Template()),
            Ui.Icon("icons/check", 80).With(Motion.PopIn()).As(out view._done),
            // On the card's corner, as a tag, so that the words of a crowded row keep their room.
            Ui.Pill(out view._reward, Palette.Plum.Base, 26).AtLeast(92, 40).Pinned(Anchors.TopRight, -56, -8))
        .Spaced(8).Padded(10, 12));

    protected override void Setup()
    {
        Node.Name = $"Quest{Quest.QuestId}";
        Surroundings.AssistantLevel.Subscribe(level =>
        {
            _hasAssistant = level > 0;
            Localize();
        }).AddTo(Disposer);
        Product.Changes.Merge(Quest.IsFulfilled.AsUnit()).Subscribe(_ => Localize()).AddTo(Disposer);
        Quest.CurrentAmount.Subscribe(_ => ShowProgress()).AddTo(Disposer);
        _assistant.Clicks.Subscribe(_ => Surroundings.OpenAssistant(Quest.Resource)).AddTo(Disposer);
    }

    protected override void Localize()
    {
        var isDone = Quest.IsFulfilled.Value;
        var isBlocked = !isDone && !Product.IsAvailable;
        _description.Text = LocalizationService.QuestRequirementsTooltip(Quest.RequiredAmount, Surroundings.Factory, Quest.Resource);
        _missing.Text = isBlocked ? DescribeMissing() : "";
        _reward.Text = LocalizationService.PlusItem(LocalizationService.SupercashAmount(Quest.SuperCashReward));
        _description.MaxSize = new Vector2(float.PositiveInfinity, isBlocked ? TwoLines : ThreeLines);
        _missing.SetActive(isBlocked);
        _progress.SetActive(!isBlocked);
        _research.SetActive(isBlocked && Product.IsOwned);
        _assistant.SetActive(_hasAssistant);
        _reward.SetActive(Quest.HasRewardToWin && !isDone);
        _done.SetActive(isDone);
        ShowProgress();
    }

    private void ShowProgress()
    {
        // A savegame from before a retuned table may hold more than the quest now asks for; the bar counts no further than that.
        var amount = Math.Min(Quest.CurrentAmount.Value, Quest.RequiredAmount);
        _progress.Value = Quest.IsFulfilled.Value ? 1 : (float)(amount / Quest.RequiredAmount);
        _progress.Label.Text = LocalizationService.QuestProgression(amount, Quest.RequiredAmount, Surroundings.Factory);
    }

    private string DescribeMissing()
    {
        if (!Product.IsOwned)
        {
            return LocalizationService.LockedProductLabel(Quest.Resource);
        }

        var required = NameOf(Product.RequiredOrCurrentLevel);
        return Product.CurrentLevel == RecipeUpgradeLevel.Base
            ? LocalizationService.QuestRequirementsDescriptionBase(Quest.Resource, required)
            : LocalizationService.QuestRequirementsDescription(NameOf(Product.CurrentLevel), Quest.Resource, required);
    }

    private string NameOf(RecipeUpgradeLevel grade) => LocalizationService.UpgradeLevel(grade).Colorize(Grades.GetTextColor(grade));
}
