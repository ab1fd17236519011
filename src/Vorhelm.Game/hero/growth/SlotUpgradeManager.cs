namespace Vorhelm.Game;

/// <summary>The weapon slot upgrades.</summary>
[Pending]
public class SlotUpgradeManager : Manager<SlotUpgradeManager>
{
    public void InitData() { }

    public void UpgradeSlot(int slot) { }

    public void AutoUpgradeSlotToMax(int slot) { }
}
