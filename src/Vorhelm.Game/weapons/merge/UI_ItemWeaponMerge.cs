namespace Vorhelm.Game;

/// <summary>A weapon in the merge list.</summary>
[Pending]
public class UI_ItemWeaponMerge : Component
{
    public Weapon weapon = new();
    public bool isActive;

    public void Init(Weapon weapon) => this.weapon = weapon;

    public void Active() { }

    public void DeActive() { }

    public void Show() { }

    public void Hide() { }
}
