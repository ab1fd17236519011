namespace Vorhelm.Game;

/// <summary>The collection screen.</summary>
[Pending]
public class UiPanelWeaponCollection : UIPanel
{
    public Text vorhelmiumCurent = Dummy.Of<Text>();
    public int idTypeCurent;
    public int idRarityCurrent;

    public void UpdateUi() { }

    public void SpawnItemMissionRewardWpCollect(int type, int amount, SceneObject target) { }
}
