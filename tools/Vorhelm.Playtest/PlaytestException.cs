namespace Vorhelm.Playtest;

/// <summary>An expectation that did not hold, or a command that makes no sense.</summary>
public sealed class PlaytestException(string message) : Exception(message);
