namespace Vorhelm.Game;

/// <summary>Types a dialog out line by line as the player taps, in real time.</summary>
public class DialogManager : Manager<DialogManager>
{
    private const int LastSkinWithPortrait = 3;

    public string playerName = "Adventurer";

    /// <summary>By scene, from the world's.</summary>
    public required List<DialogList> sceneDialog;
    public DialogList? dialogList;
    public required DialogBox dialogBox;

    /// <summary>True until the box has closed.</summary>
    public bool isInDialog;

    /// <summary>A tap has asked for the rest of the line at once.</summary>
    public bool skipText;

    /// <summary>The whole line is shown.</summary>
    public bool isComplete;
    public int currentDialog;
    public int currentContext;
    public int lastLoadedScene = -1;

    private IReadOnlyList<string> lines = [];
    private Action? complete;
    private Routine? typing;

    protected override bool KeepsFirst => true;

    /// <summary>The opening mission hands out the stick itself.</summary>
    private static bool OwnsJoystick => MissionManager.Instance.MissionID != 0;

    public static string ReplaceDialogPlaceholders(string text) => text.Replace("[player]", "PLAYER");

    /// <summary>Shows a dialog in place of any that is open. <paramref name="onComplete"/> runs when the box has closed.</summary>
    public void GetDialog(int id, Action? onStart, Action? onComplete)
    {
        dialogList = sceneDialog.ElementAtOrDefault(Scenes.Active.Index - 1) ?? dialogList;
        var dialog = dialogList?.dialogs.GetValueOrDefault(id)
            ?? throw new ArgumentException($"There is no dialog {id}.");

        SetInDialog(true);
        complete = onComplete;
        onStart?.Invoke();

        (currentDialog, currentContext, lines) = (id, 0, dialog.context);
        var (speaker, portrait) = SpeakerOf(dialog.characterName);
        ShowDialog(speaker, lines[0], portrait);
    }

    public void ShowDialog(string name, string text, int portrait)
    {
        dialogBox.Show(name, portrait, isHero: name == playerName);
        StartTyping(text);
    }

    public void HandleContext()
    {
        dialogBox.Punch();
        skipText = true;
        if (isComplete)
            SwitchContext();
    }

    public void SwitchContext()
    {
        if (++currentContext < lines.Count)
            StartTyping(lines[currentContext]);
        else
            HideDialog();
    }

    public void HideDialog()
    {
        StopTyping();
        dialogBox.Hide(() =>
        {
            SetInDialog(false);
            complete?.Invoke();
        });
    }

    protected override void OnCreated()
    {
        dialogBox.RememberPlaces();
        dialogBox.skip.OnClick.Add(HandleContext);
    }

    protected override void OnSceneLoaded(Scene scene)
    {
        if (scene.Index - 1 == lastLoadedScene)
            return;

        lastLoadedScene = scene.Index - 1;
        dialogList = sceneDialog.ElementAtOrDefault(lastLoadedScene);
    }

    private (string Name, int Portrait) SpeakerOf(CharacterName character) =>
        character switch
        {
            CharacterName.hunter
                when SkinData.Instance.CharacterSkinID is >= 0 and <= LastSkinWithPortrait and var skin => (
                playerName,
                skin + 1
            ),
            CharacterName.none => ("???", DialogBox.Stranger),
            CharacterName.nun => ("Nun", 0),
            CharacterName.rei => ("Rei", 2),
            CharacterName.leona => ("Leona", 3),
            CharacterName.nyx => ("Nyx", 4),
            CharacterName.lyra => ("Lyra", 5),
            CharacterName.juno => ("Juno", 9),
            _ => ("", 0),
        };

    private void SetInDialog(bool inDialog)
    {
        isInDialog = inDialog;
        var hud = UIManager.Instance.GameplayPanel.baseCG;
        hud.Interactable = !inDialog;
        foreach (var group in (Group[])[hud, CargoManager.Instance.baseCG])
            group.Alpha = inDialog ? 0 : 1;
        if (!OwnsJoystick)
            return;

        GameplayManager.Instance.joystick.SetActive(!inDialog);
        GameplayManager.Instance.joystick.Reset();
    }

    private void StartTyping(string text)
    {
        StopTyping();
        typing = StartRoutine(Type(text));
    }

    private void StopTyping()
    {
        typing?.Stop();
        skipText = isComplete = false;
        dialogBox.nextIcon.SetActive(false);
    }

    // Translated at every letter: a line that starts as the game starts up is typed in the language that start-up
    // applies a moment later.
    private IEnumerator<Wait> Type(string english)
    {
        string Line() => ReplaceDialogPlaceholders(Text.Translate(english));
        for (var shown = 1; shown <= Line().Length && !skipText; shown++)
        {
            dialogBox.dialogText.Value = Line()[..shown];
            yield return Wait.RealSeconds(dialogBox.textSpeed);
        }
        dialogBox.dialogText.Value = Line();
        dialogBox.nextIcon.SetActive(true);
        isComplete = true;
    }
}
