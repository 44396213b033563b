using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.SuperWorkers.Cards.Views;

namespace Tarnel.Game.SuperWorkers.Overview.Views;

/// <summary>The whole catalogue: the workers found so far, the rarest first, and then those still to find.</summary>
public sealed class SuperWorkerPanelView : RedrawnView
{
    private const int CardsPerLine = 4;

    /// <summary>
    /// The room above each shelf of cards, under its heading: the arrow that leads to a worker's first upgrade comes down to the card
    /// there, clear of the heading's words, since the cards stand too close to one another and to the panel's edge to leave it another
    /// way.
    /// </summary>
    private const float RoomAbove = 40;

    private ScrollArea _list = null!;
    private Label _count = null!;
    private Grid _unlocked = null!;
    private Row _noneUnlocked = null!;
    private Grid _locked = null!;
    private Node _lockedHeader = null!;
    private SkinButton _openStore = null!;

    public SuperWorkerBundleController Workers { get; set; } = null!;

    public IReadOnlyDictionary<SuperWorker, SuperWorkerItemView> Cards { get; set; } = null!;

    public Node ItemsParent => _locked;

    public Button OpenStoreButton => _openStore;

    public static SuperWorkerPanelView Template() => Ui.Screen<SuperWorkerPanelView>(Layers.Panel, view =>
    [
        Ui.Page(),
        new Column(
                Ui.List(out view._list, Ui.Column(
                        Ui.Row(
                            Ui.Icon("icons/super-worker", 112),
                            Ui.Body(LocalizationService.SuperWorkerInstruction).LeftAligned().Grow()),
                        Ui.SectionHeader(Palette.Brass, LocalizationService.UnlockedSuperWorkers, Ui.Outlined(out view._count, 40)),
                        Shelf().As(out view._unlocked),
                        Ui.Strip(Ui.Icon("super-workers/none", 112), Ui.Body(LocalizationService.NoWorkerAssigned))
                            .Backed(Plate.Locked)
                            .As(out view._noneUnlocked),
                        Ui.SectionHeader(Palette.Off, LocalizationService.LockedSuperWorkers, Ui.Icon("icons/lock", 56))
                            .As(out view._lockedHeader),
                        Shelf().As(out view._locked))
                    .Spaced(28).Padded(16, 28)).Margined(new Edges(24, 0)),
                Ui.Row(
                        Ui.Icon("chests/large", 132),
                        Ui.Text(LocalizationService.GetMoreSuperWorkerCards, TextStyles.Pale(34)).Wrapping().LeftAligned().Grow(),
                        Ui.Button(out view._openStore, Skin.Open, LocalizationService.OpenStore).AtLeast(280, 112))
                    .Spaced(24).Padded(40, 16).Backed(new Gradient(Palette.Plum.Base, Palette.Plum.Shade)))
            .Fill().Padded(new Edges(0, HudView.BarHeight, 0, 0)),
    ]).Fading();

    protected override void Setup() => RedrawOn(Workers.Changes);

    protected override void OnEnable()
    {
        base.OnEnable();
        _list.Offset = 0;
    }

    protected override void Redraw()
    {
        List<SuperWorkerBundle> unlocked = [.. Workers.All.Where(worker => worker.IsUnlocked)];
        List<SuperWorkerBundle> locked = [.. Workers.All.Where(worker => !worker.IsUnlocked)];
        _unlocked.LineUp(unlocked.SortStably((one, other) => Rank(other).CompareTo(Rank(one))).Select(worker => Cards[worker.Id].Node));
        _locked.LineUp(locked.SortStably((one, other) => Rank(one).CompareTo(Rank(other))).Select(worker => Cards[worker.Id].Node));
        // A shelf with no card on it closes up, so that no bare band stands under its heading; the crew's heading, which stays for
        // its count, has the line that says nobody is found yet under it instead.
        _unlocked.SetActive(unlocked.Count > 0);
        _noneUnlocked.SetActive(unlocked.Count == 0);
        _locked.SetActive(locked.Count > 0);
        _lockedHeader.SetActive(locked.Count > 0);
        _count.Text = LocalizationService.XOutOfY(unlocked.Count, Workers.All.Count);

        var firstToUpgrade = unlocked.Find(worker => worker.CanUpgrade);
        foreach (var worker in Workers.All)
        {
            Cards[worker.Id].TutorialParent.SetActive(worker == firstToUpgrade);
        }
    }

    private static int Rank(SuperWorkerBundle worker) => (int)worker.Model.Rarity;

    private static Grid Shelf() => new Grid(CardsPerLine).Spaced(28).Justified(Alignment.Start).Padded(new Edges(0, RoomAbove, 0, 0));
}
