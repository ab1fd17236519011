namespace Vorhelm.Game;

/// <summary>Keeps the support weapons around the preview hero.</summary>
[Pending]
public class SupportWeaponUI : Manager<SupportWeaponUI>
{
    public void UpdateSupportWeaponsList() { }

    public void ClearAllVisuals(bool sweep) { }
}
