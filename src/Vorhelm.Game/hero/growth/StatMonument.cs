namespace Vorhelm.Game;

/// <summary>The building at each base that opens the stat screen when the hero steps up to it.</summary>
public sealed class StatMonument : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tag.Player || GameplayManager.Instance.isPause)
            return;

        // The building does what the HUD's button does, so it waits until the tutorial has handed that out.
        var hud = UIManager.Instance.GameplayPanel;
        if (hud.btnOpenCharacterUpgrade.ActiveInHierarchy)
            hud.OpenCharacterUpgrade();
    }
}
