/*
 * Turns a factory's look into views placed on its floors. CreateFactoryBackground walks the
 * segments from the top, giving each its lanes and then a floor and a table per slot, and ends
 * with the controller that follows the slots. The two unlock methods add markers on the floors
 * where a recipe or the next factory becomes available. Places come from the shared layout, so
 * whatever belongs to a slot lines up.
 */
using Tarnel.Game.Presentation.FactoryVisuals.Views;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Presentation.FactoryVisuals.Init;

/// <summary>Builds a factory's backdrop and the markers of what its floors will unlock.</summary>
public sealed class FactoryVisualsFactory(
    SceneContext scene,
    FactoryVisualsService visualsService,
    VisualsForAllFactoriesConfig layout,
    ResourceIconsService icons,
    RecipeImporter recipes) : AbstractFactory(scene)
{
    public FactoryBackgroundBundle CreateFactoryBackground(Factory factory, SlotsModel slots)
    {
        var visuals = visualsService.GetFactoryVisualsConfig(factory);
        var background = SetupView(FactoryBackgroundView.Template, view => view.FactoryVisualsConfig = visuals);
        var tables = new List<WorkstationTableView>();
        foreach (var (index, segment) in visuals.FactoryFloorPattern.Index())
        {
            SetupView(FactoryFloorMainView.Template, view => (view.Segment, view.IsLast, view.Node.Y) =
                (segment, index == visuals.FactoryFloorPattern.Count - 1, layout.GetSegmentYPos(index)));
            for (var floor = 0; floor < layout.WorkstationsPerSegment; floor++)
            {
                // Slots count from 1 and run on across segments: with five floors a segment, the
                // third floor of the second segment finds seven tables and becomes slot 8.
                var slot = tables.Count + 1;
                // Five floors give depths 0, 0.25, 0.5, 0.75 and 1. A segment of one floor takes
                // 0, since the division would be 0 by 0.
                SetupFloorView(segment, slot, layout.WorkstationsPerSegment > 1 ? floor / (layout.WorkstationsPerSegment - 1f) : 0);
                tables.Add(SetupTableView(visuals, slot));
            }
        }

        // Made after the loops, when the list holds the table of every slot in order, so slot n is
        // at index n - 1.
        Own(new LockedWorkstationController(tables, slots));
        return new(background, tables);
    }

    public void SetupRecipeWorkstationUnlockViews(SlotsModel slots, Factory factory)
    {
        // A recipe whose minimum is 0 gets no marker.
        foreach (var recipe in recipes.AllRecipesInFactory(factory).Where(recipe => recipe.MinWorkstationsToProduce > 0))
        {
            SetupView(RecipeWorkstationUnlockView.Template, view =>
            {
                (view.Recipe, view.Icons, view.Slots) = (recipe, icons, slots);
                view.Node.Position = layout.GetWorkstationLocation(recipe.RequiredSlotUnlocked);
            });
        }
    }

    public FactoryWorkstationUnlockView SetupFactoryWorkstationUnlockView(
        SlotsModel slots, Factory factory, ChangeFactoryModel nextFactory, OwnershipModel nextFactoryOwnership) =>
        SetupView(FactoryWorkstationUnlockView.Template, view =>
        {
            (view.Slots, view.Factory, view.NextFactory, view.NextFactoryOwnership) = (slots, factory, nextFactory, nextFactoryOwnership);
            view.Banner = layout.GetFactoryBannerSprite(nextFactory.ForFactory);
            // The sign hangs on the floor whose slot puts the next factory up for sale; the
            // current factory only helps decide whether it shows.
            view.Node.Position = layout.GetWorkstationLocation(nextFactory.RequiredSlots);
        });

    /// <param name="depth">From 0 on a segment's first floor to 1 on its last; the colours grade along it.</param>
    private void SetupFloorView(FactoryBackgroundSegment segment, int slot, float depth)
    {
        // The first floor's texture tint is the segment's colour with its HSV value lowered by the
        // layout's delta. Down the segment the tint moves to FloorTextureColor, while the overlay
        // keeps its colour and only its alpha moves to ColorFinalAlpha.
        var (hue, saturation, value) = segment.WorkstationColor.ToHsv();
        var firstTint = Color.FromHsv(hue, saturation, value - layout.TextureLightnessDelta);
        var lastOverlay = segment.WorkstationColor.WithAlpha(layout.ColorFinalAlpha);
        SetupView(WorkstationFloorView.Template, view => view.Node.Position = layout.GetWorkstationLocation(slot))
            .Show(
                segment, Color.Lerp(firstTint, segment.FloorTextureColor, depth), Color.Lerp(segment.WorkstationColor, lastOverlay, depth));
    }

    private WorkstationTableView SetupTableView(FactoryVisualsConfig visuals, int slot) => SetupView(
        WorkstationTableView.Template,
        view => (view.FactoryVisualsConfig, view.SlotNumber, view.Node.Position) = (visuals, slot, layout.GetWorkstationLocation(slot)));
}
