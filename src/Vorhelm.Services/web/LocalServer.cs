using System.Net;
using System.Text.Json;
using System.Web;

namespace Vorhelm.Services;

/// <summary>A web server inside the process: a table of routes, each of which shows the faults of its service.</summary>
public sealed class LocalServer(StandIns standIns) : HttpMessageHandler
{
    public const string Scheme = "local";

    /// <summary>
    /// The order matters: the search runs from the end, so a later route wins over an earlier one
    /// that matches too.
    /// </summary>
    private readonly List<Route> routes = [];

    /// <summary>Adds a route, or replaces an earlier one. A <c>*</c> in the path matches any one segment.</summary>
    public void Map(Service service, HttpMethod method, string path, Func<LocalRequest, LocalReply> answer) =>
        routes.Add(new Route(service, method, path.Split('/'), answer));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var segments = request.RequestUri!.AbsolutePath.Split('/');
        var route = routes.FindLast(known => known.Matches(request.Method, segments));
        var received = new LocalRequest(
            segments,
            HttpUtility.ParseQueryString(request.RequestUri.Query),
            BearerToken(request),
            request.Content is { } body ? await body.ReadAsStringAsync(cancel) : ""
        );

        // The fault is settled before the route is served, so a request that fails here changes no
        // stored state. A request without a route takes the faults of the general network service
        // and otherwise gets 404.
        var reply = await standIns.AnswerAsync(route?.Service ?? Service.Network, cancel) switch
        {
            Fault.Fail => throw new HttpRequestException("Cannot connect to destination host"),
            Fault.Refuse => LocalReply.Error(HttpStatusCode.Unauthorized),
            Fault.Rubbish => new LocalReply(HttpStatusCode.OK, StandIns.RubbishText),
            _ => route?.Serve(received) ?? LocalReply.Error(HttpStatusCode.NotFound),
        };
        return new HttpResponseMessage(reply.Status) { Content = new StringContent(reply.Body) };
    }

    private static string BearerToken(HttpRequestMessage request) =>
        request.Headers.Authorization is { Scheme: "Bearer", Parameter: { } token } ? token : "";

    private sealed record Route(
        Service Service,
        HttpMethod Method,
        string[] Segments,
        Func<LocalRequest, LocalReply> Answer
    )
    {
        public bool Matches(HttpMethod method, string[] path) =>
            method == Method
            && path.Length == Segments.Length
            && Segments.Zip(path).All(pair => pair.First == "*" || pair.First == pair.Second);

        public LocalReply Serve(LocalRequest request)
        {
            // Route code may read body members without checking them, since a JsonException
            // becomes 400 here. Exceptions not caught below go on to the sender of the request.
            try
            {
                return Answer(request);
            }
            catch (JsonException)
            {
                return LocalReply.Error(HttpStatusCode.BadRequest);
            }
            catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
            {
                // A server whose own disk refuses the write says so, as any server does.
                return LocalReply.Error(HttpStatusCode.InternalServerError);
            }
        }
    }
}
