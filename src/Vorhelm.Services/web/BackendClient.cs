namespace Vorhelm.Services;

/// <summary>The form that all backend requests share: the base address, JSON, and the bearer token when one is given.</summary>
public sealed class BackendClient(HttpGateway web, string baseUrl)
{
    public Task<WebReply> GetAsync(string pathAndQuery, string token, DownloadProgress? progress = null) =>
        SendAsync(HttpMethod.Get, pathAndQuery, "", token, progress);

    public Task<WebReply> PostAsync(string path, string json, string? token) =>
        SendAsync(HttpMethod.Post, path, json, token);

    public Task<WebReply> PutAsync(string path, string json, string token) =>
        SendAsync(HttpMethod.Put, path, json, token);

    private Task<WebReply> SendAsync(
        HttpMethod method,
        string path,
        string json,
        string? token,
        DownloadProgress? progress = null
    ) => web.SendAsync(method, baseUrl.TrimEnd('/') + path, HttpGateway.Json(json), token, progress: progress);
}
