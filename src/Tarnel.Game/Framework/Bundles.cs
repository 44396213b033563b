namespace Tarnel.Game.Framework;

/// <summary>A model with its controller, as a factory returns them.</summary>
public record McBundle<TModel, TController>(TModel Model, TController Controller)
    where TModel : AbstractModel
    where TController : AbstractController;

/// <summary>A view with its controller.</summary>
public sealed record VcBundle<TView, TController>(TView View, TController Controller)
    where TView : AbstractView
    where TController : AbstractController;
