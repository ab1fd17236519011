namespace Vorhelm.Services;

/// <summary>An outside service failed or refused a request.</summary>
public sealed class ServiceException(string message) : Exception(message);
