namespace Tarnel.EventPipeline;

/// <summary>
/// The pipeline's long-lived subscriptions. A handler that throws on one value is reported with that value and stays
/// subscribed, so one bad value never stops the pipeline for the rest of the run.
/// </summary>
public static class GuardedSubscription
{
    public static IDisposable Subscribe<T>(this IObservable<T> source, IDataPlatformLogger logger, string what, Action<T> onNext) =>
        source.Subscribe(value =>
        {
            try
            {
                onNext(value);
            }
            catch (Exception exception)
            {
                logger.Error("The event pipeline could not handle {0} {1}.", exception, what, value);
            }
        });
}
