/*
 * Checks that a guarded subscription outlives a handler that throws: the failure is logged with
 * the description and the value, and later values still arrive.
 */
using System.Globalization;
using Tarnel.EventPipeline;

namespace Tarnel.Tests.EventPipeline;

public sealed class GuardedSubscriptionTests
{
    [Fact]
    public void A_value_that_the_handler_throws_on_is_reported_and_the_next_one_is_handled()
    {
        var (values, handled, logger) = (new Subject<int>(), new List<int>(), new Recorder());
        using var subscription =
            values.Subscribe(logger, "a number", value => handled.Add(value == 2 ? throw new InvalidOperationException() : value));

        values.OnNext(1);
        values.OnNext(2);
        values.OnNext(3);

        Assert.Equal([1, 3], handled);
        Assert.Equal(["The event pipeline could not handle a number 2."], logger.Errors);
    }

    private sealed class Recorder : IDataPlatformLogger
    {
        public List<string> Errors { get; } = [];

        public void Trace(string logString, params object?[] values)
        {
        }

        public void Debug(string logString, params object?[] values)
        {
        }

        /// <summary>
        /// Fills in the values at once, so the test compares finished text. string.Format needs
        /// numbered placeholders; a named one would throw here.
        /// </summary>
        public void Error(string logString, Exception? exception, params object?[] values) =>
            Errors.Add(string.Format(CultureInfo.InvariantCulture, logString, values));

        public void Critical(string logString, Exception? exception, params object?[] values) => Error(logString, exception, values);
    }
}
