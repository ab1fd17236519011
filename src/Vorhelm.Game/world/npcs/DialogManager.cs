namespace Vorhelm.Game;

/// <summary>Plays conversations.</summary>
[Pending]
public class DialogManager : Manager<DialogManager>
{
    public bool isInDialog;

    public void GetDialog(int id, Action? onStart, Action? onComplete)
    {
        onStart?.Invoke();
        onComplete?.Invoke();
    }
}
