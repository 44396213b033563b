using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.SuperWorkers.Assignments.Views;

/// <summary>Who works at a workstation, who would suit it best, and who else could.</summary>
public sealed class SuperWorkerAssignmentPanelView : RedrawnView
{
    private Label _title = null!;
    private ScrollArea _list = null!;
    private Column _assigned = null!;
    private Row _noWorker = null!;
    private Column _bestMatch = null!;
    private Column _collection = null!;
    private Row _noneInCollection = null!;
    private SkinButton _overview = null!;

    public SuperWorkerAssignmentPanelModel Model { get; set; } = null!;

    public IReadOnlyDictionary<SuperWorker, SuperWorkerAssignmentItemView> Entries { get; set; } = null!;

    public Button OverviewButton => _overview;

    public static SuperWorkerAssignmentPanelView Template() => Ui.Panel<SuperWorkerAssignmentPanelView>(view =>
    [
        Ui.Title(out view._title),
        Ui.Close(out _),
        Ui.List(out view._list, Ui.Column(
                Section(Palette.Leaf, LocalizationService.Assigned).As(out view._assigned).Holding(
                    Ui.Strip(Ui.Icon("super-workers/none", 112), Ui.Body(LocalizationService.NoWorkerAssigned))
                        .Backed(Plate.Locked)
                        .As(out view._noWorker)),
                Section(Palette.Ember, LocalizationService.BestMatch).As(out view._bestMatch),
                Section(Palette.Sky, LocalizationService.SuperWorkerCollection).As(out view._collection).Holding(
                    Ui.Strip(Ui.Icon("chests/large", 112), Ui.Body(LocalizationService.GetMoreSuperWorkerCards))
                        .Backed(Plate.Locked)
                        .As(out view._noneInCollection)))
            .Spaced(28)),
        Ui.Button(out view._overview, Skin.Open, LocalizationService.SuperWorkers, "icons/super-worker").AtLeast(480, 104).Centered(),
    ]);

    // Whoever has just been put to work stands at the top.
    protected override void Setup()
    {
        RedrawOn(Model.Changes);
        Model.Changes.Select(_ => Model.Assigned).DistinctUntilChanged().Skip(1).Subscribe(_ => _list.GlideTo(0)).AddTo(Disposer);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _list.Offset = 0;
    }

    protected override void Redraw()
    {
        _title.Text = $"{LocalizationService.Workstation()} {Model.WorkstationToAssign}";
        var (assigned, best, others) = (Model.Assigned, Model.BestMatch, Model.Collection);
        foreach (var entry in Entries.Values)
        {
            // A worker still to find shows as the best match, with its way to the cards; and one that works here, as an old
            // savegame may have it, rather than a section with neither the worker nor the line that says none works here.
            entry.SetActive(entry.Worker.IsUnlocked || entry.Worker == assigned || entry.Worker == best);
            entry.TutorialArrowParent.SetActive(entry.Worker == others.FirstOrDefault());
        }

        _noWorker.SetActive(assigned is null);
        // With nobody else found yet, the collection says where more workers come from rather than standing empty.
        _noneInCollection.SetActive(others.Count == 0);
        _bestMatch.SetActive(best is not null);
        Place(_assigned, assigned);
        Place(_bestMatch, best);
        Place(_collection, others);
    }

    private static Column Section(Ramp ramp, Func<string> heading) => Ui.Column(Ui.SectionHeader(ramp, heading)).Spaced(16);

    private void Place(Node section, params IEnumerable<SuperWorkerBundle?> workers) =>
        section.LineUp(workers.OfType<SuperWorkerBundle>().Select(worker => Entries[worker.Id].Node));
}
