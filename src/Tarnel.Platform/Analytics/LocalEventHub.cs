/*
 * Answers posts to /messages on the hub's host by journaling the body. The checks run in order: a
 * wrong method or path gets 404 before the authorization header is looked at, a header the
 * credentials server does not accept gets 401, and only then is the body stored, unparsed, and
 * answered with 201.
 */
using System.Net;
using Tarnel.Platform.Storage;
using Tarnel.Platform.Web;

namespace Tarnel.Platform.Analytics;

/// <summary>Takes the pipeline's events and keeps the newest.</summary>
public sealed class LocalEventHub(LocalCredentialsServer credentials, ServiceDatabase database) : ILocalEndpoint
{
    private readonly ServiceJournal<string> _events = database.Journal<string>("hub.events", limit: 200);

    public string Host => LocalHosts.Hub;

    public OutsideService Service => OutsideService.Hub;

    /// <summary>The JSON text of each event, oldest first.</summary>
    public IReadOnlyList<string> Events => _events.Entries;

    public HttpResponseMessage Answer(HttpRequestMessage request, string body)
    {
        if (request.Method != HttpMethod.Post || request.RequestUri!.AbsolutePath != "/messages")
        {
            return Reply.Status(HttpStatusCode.NotFound);
        }

        if (!credentials.Accepts(request.Headers.Authorization?.ToString() ?? ""))
        {
            return Reply.Status(HttpStatusCode.Unauthorized);
        }

        _events.Append(body);
        return Reply.Status(HttpStatusCode.Created);
    }
}
