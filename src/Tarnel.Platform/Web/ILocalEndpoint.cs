namespace Tarnel.Platform.Web;

/// <summary>A web service that is answered in process.</summary>
public interface ILocalEndpoint
{
    string Host { get; }

    OutsideService Service { get; }

    HttpResponseMessage Answer(HttpRequestMessage request, string body);
}
