namespace Vorhelm.Game;

/// <summary>A weapon in the inventory list.</summary>
[Pending]
public class UI_ItemWeapon : Component
{
    public Weapon weapon = new();
    public ActiveNotice notice = Dummy.Of<ActiveNotice>();

    public void Init(Weapon weapon) { }

    public void Active() { }

    public void DeActive() { }

    public void Select(bool selected) { }

    public void RefreshData() { }
}
