namespace Vorhelm.Game;

/// <summary>The dialogs of one scene, by their numbers.</summary>
public class DialogList : Component
{
    public required IReadOnlyDictionary<int, Dialog> dialogs;
}
