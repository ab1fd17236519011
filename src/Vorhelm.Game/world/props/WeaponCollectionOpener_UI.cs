namespace Vorhelm.Game;

/// <summary>Opens the weapon collection when the hero stops at its building, once a visit.</summary>
public class WeaponCollectionOpener_UI : ScreenTrigger
{
    protected override void OpenScreen() => UIManager.Instance.uiPanelWeaponCollection.Open();
}
