namespace Vorhelm.Game;

/// <summary>The core track screen.</summary>
[Pending]
public class UiSoulUpgradePanel : UIPanel
{
    public Button btnUpgrade = Dummy.Of<Button>();

    public void CheckNoticeSoul() { }
}
