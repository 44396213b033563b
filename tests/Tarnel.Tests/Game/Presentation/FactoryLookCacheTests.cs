/*
 * Checks how FactoryVisualsService keeps the looks it makes: a repeated request gives the same
 * object until ClearConfigCache forgets it. The service reports through the logger it is given, so
 * LineLogger records what it says and the tests compare the whole list, which also catches lines
 * that should not be there.
 */
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Tests.Game.Presentation;

public sealed class FactoryLookCacheTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty in both.
    /// </summary>
    private readonly LineLogger _logger = new();

    [Fact]
    public void A_look_is_made_once_a_factory_the_seventh_wears_the_furniture_one_and_a_third_at_a_time_is_an_error()
    {
        var service = new FactoryVisualsService(_logger);

        var seventh = service.GetFactoryVisualsConfig(Factory.FactorySeven);
        var furniture = service.GetFactoryVisualsConfig(Factory.FurnitureFactory);

        Assert.Same(seventh, service.GetFactoryVisualsConfig(Factory.FactorySeven));
        // The two looks share their pictures but are separate objects, each kept under its own
        // factory.
        Assert.NotSame(seventh, furniture);
        Assert.Equal(furniture.TopWallImage, seventh.TopWallImage);
        Assert.Equal(furniture.CashSprite, seventh.CashSprite);
        Assert.Empty(_logger.Lines);

        var third = service.GetFactoryVisualsConfig(Factory.ToyFactory);

        Assert.Same(third, service.GetFactoryVisualsConfig(Factory.ToyFactory));
        Assert.NotEqual(furniture.TopWallImage, third.TopWallImage);
        // One error for two requests: the third look is still handed out, and asking for it again
        // comes from the cache without a second complaint.
        Assert.Equal([(LogLevel.Error, "More than one FactoryVisualsConfig loaded at a time!")], _logger.Lines);
    }

    [Fact]
    public void Clearing_names_each_look_it_forgets_and_an_empty_cache_says_nothing()
    {
        var service = new FactoryVisualsService(_logger);
        service.ClearConfigCache();
        Assert.Empty(_logger.Lines);

        var general = service.GetFactoryVisualsConfig(Factory.GeneralFactory);
        service.GetFactoryVisualsConfig(Factory.FoodEventFactory);
        service.ClearConfigCache();

        // The lines come in the order in which the looks were first asked for.
        Assert.Equal(
            [(LogLevel.Debug, "Unloading config for: GeneralFactory"), (LogLevel.Debug, "Unloading config for: FoodEventFactory")],
            _logger.Lines);
        Assert.NotSame(general, service.GetFactoryVisualsConfig(Factory.GeneralFactory));
    }

    private sealed class LineLogger : ILogger
    {
        public List<(LogLevel, string)> Lines { get; } = [];

        public LogLevel LogLevel { get; set; } = LogLevel.Debug;

        /// <summary>
        /// Keeps each line whatever LogLevel is set to, and leaves out the exception and the stack
        /// trace.
        /// </summary>
        public void Log(LogLevel level, string message, Exception? exception = null, System.Diagnostics.StackTrace? stackTrace = null) =>
            Lines.Add((level, message));
    }
}
