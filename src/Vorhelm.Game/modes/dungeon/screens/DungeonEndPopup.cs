namespace Vorhelm.Game;

/// <summary>What the win and the defeat popup share: they stop the run, and Continue waits a second for the fight's taps to end.</summary>
public abstract class DungeonEndPopup : Component
{
    private const float ContinueDelay = 1;

    public required Button continueBttn;

    protected static DungeonManager Run => DungeonManager.Instance;
    protected static Dungeon_UI_Manager Ui => Dungeon_UI_Manager.Instance;

    public virtual void Open()
    {
        UIManager.Instance.CloseFightPopups();
        Ui.dungeon_Perk_Popup.SetActive(false);
        SetActive(true);
        continueBttn.OnClick.Set(Continue);
        continueBttn.Interactable = false;
        CallAfter(ContinueDelay, () => continueBttn.Interactable = true);
        GameplayManager.Instance.isPause = true;
    }

    public virtual void Close()
    {
        continueBttn.OnClick.Clear();
        SetActive(false);
    }

    protected abstract void Continue();
}
