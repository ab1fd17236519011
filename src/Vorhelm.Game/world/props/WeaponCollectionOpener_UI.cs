namespace Vorhelm.Game;

/// <summary>Opens the weapon collection when the hero stops at its building, once a visit.</summary>
public class WeaponCollectionOpener_UI : StandStillTrigger
{
    public bool isPanelOn = true;

    protected override void OnHeroEntered() => isPanelOn = false;

    protected override void OnHeroLeft() => isPanelOn = false;

    protected override void OnHeroStands()
    {
        if (isPanelOn)
            return;

        UIManager.Instance.uiPanelWeaponCollection.Open();
        isPanelOn = true;
    }
}
