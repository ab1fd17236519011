namespace Vorhelm.Services;

/// <summary>Stands in for both time endpoints with the time that it is, which the device's setting does not move.</summary>
internal static class LocalTimeRoutes
{
    public static void MapOn(LocalServer server, TimeProvider time)
    {
        server.Map(Service.Time, HttpMethod.Get, "/time/world", _ =>
            LocalReply.Json(new { datetime = time.GetUtcNow() })
        );
        server.Map(Service.Time, HttpMethod.Get, "/time/utc", _ =>
            LocalReply.Json(new { utcDateTime = time.GetUtcNow() })
        );
    }
}
