namespace Vorhelm.Game;

/// <summary>One reminder. Its id is also what analytics learn when it opens the game.</summary>
public sealed record LocalNotificationData(string id, string title, string message, int delaySeconds);
