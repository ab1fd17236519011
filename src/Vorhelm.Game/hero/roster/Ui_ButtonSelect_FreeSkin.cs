namespace Vorhelm.Game;

/// <summary>The button of one quest hero.</summary>
public sealed class Ui_ButtonSelect_FreeSkin : Component
{
    /// <summary>The button's number, which is also its <see cref="NPC"/>.</summary>
    public int id;
    public required SceneObject on;

    /// <summary>The unselected look, which carries the button.</summary>
    public required SceneObject off;
    public required SceneObject complete1;
    public required SceneObject complete2;

    public void CheckComplete()
    {
        var isComplete = SideMissionManager.Instance.GetQuestProgressPercent((NPC)id) >= 1;
        complete1.SetActive(isComplete);
        complete2.SetActive(isComplete);
    }
}
