namespace Vorhelm.Game;

/// <summary>A weapon in the inventory list.</summary>
[Pending]
public class UI_ItemWeapon : Component
{
    public Weapon weapon = new();
    public ActiveNotice notice = Dummy.Of<ActiveNotice>();

    public void Init(Weapon weapon) => this.weapon = weapon;

    public void Active() => SetActive(false);

    public void DeActive() => SetActive(true);

    public void Select(bool selected) { }

    public void RefreshData() { }
}
