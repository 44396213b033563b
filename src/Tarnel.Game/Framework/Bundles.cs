namespace Tarnel.Game.Framework;

/// <summary>A model with its controller, as a factory returns them.</summary>
public record McBundle<TModel, TController>(TModel Model, TController Controller)
    where TModel : AbstractModel
    where TController : AbstractController
{
    public MvcBundle<TModel, TView, TController> ToMVC<TView>(TView view)
        where TView : AbstractView => new(Model, view, Controller);
}

/// <summary>A model with its view and controller.</summary>
public sealed record MvcBundle<TModel, TView, TController>(TModel Model, TView View, TController Controller)
    : McBundle<TModel, TController>(Model, Controller)
    where TModel : AbstractModel
    where TView : AbstractView
    where TController : AbstractController;

/// <summary>A view with its controller.</summary>
public sealed record VcBundle<TView, TController>(TView View, TController Controller)
    where TView : AbstractView
    where TController : AbstractController;
