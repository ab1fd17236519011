namespace Vorhelm.Game;

/// <summary>One stat's row on the upgrade screen.</summary>
[Pending]
public class UI_CharacterUpgradeItem : Component
{
    public void SetButtonUpgradeInteracble(bool interactable) { }
}
