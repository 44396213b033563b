using Tarnel.Game.SuperWorkers.Abilities;
using Tarnel.Game.SuperWorkers.Assignments;

namespace Tarnel.Game.SuperWorkers;

/// <summary>The super workers as the open factory employs them.</summary>
public sealed record SuperWorkerCrew(
    SuperWorkerBundleController Workers, SuperWorkerAssignmentController Assignments, EpicAbilities Abilities);
