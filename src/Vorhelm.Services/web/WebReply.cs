using System.Net;

namespace Vorhelm.Services;

/// <summary>How a request ended. <paramref name="Status"/> is null when no answer came.</summary>
public sealed record WebReply(HttpStatusCode? Status, string Text, string Error)
{
    public bool Succeeded => (int?)Status is >= 200 and < 300;
}

/// <summary>How much of an answer has arrived, from 0 to 1.</summary>
public sealed class DownloadProgress
{
    public float Fraction { get; internal set; }
}
