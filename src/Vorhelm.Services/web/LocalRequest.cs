using System.Collections.Specialized;
using System.Net;
using System.Text.Json;

namespace Vorhelm.Services;

/// <summary>A request as a route of the <see cref="LocalServer"/> sees it.</summary>
public sealed record LocalRequest(string[] Segments, NameValueCollection Query, string BearerToken, string Body)
{
    private Dictionary<string, JsonElement> Members =>
        field ??= JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Body) ?? [];

    /// <summary>A member of the JSON body. A missing or mistyped one answers the request with status 400.</summary>
    public T Member<T>(string name) =>
        Members.TryGetValue(name, out var member) && member.Deserialize<T>() is { } value
            ? value
            : throw new JsonException($"The body has no \"{name}\".");
}

/// <summary>The answer of a route.</summary>
public sealed record LocalReply(HttpStatusCode Status, string Body)
{
    public static LocalReply Json(object body) => new(HttpStatusCode.OK, JsonSerializer.Serialize(body));

    /// <summary>The backend's envelope around a result.</summary>
    public static LocalReply Data(object? data = null) => Json(new { code = (int)HttpStatusCode.OK, data });

    public static LocalReply Error(HttpStatusCode status) =>
        new(status, JsonSerializer.Serialize(new { code = (int)status }));
}
