namespace Vorhelm.Game;

/// <summary>The stat upgrade screen.</summary>
[Pending]
public class CharacterUpgradePanel : UIPanel
{
    public Button btnClose = Dummy.Of<Button>();
    public Button btnHero = Dummy.Of<Button>();
    public Button btnSoul = Dummy.Of<Button>();
    public ScrollView scrUpgrade = Dummy.Of<ScrollView>();
    public List<UI_CharacterUpgradeItem> listCharacterUpgradeItem = [];

    public void SetCoin(float amount) { }

    public void SetRune(float amount) { }

    public void SetOpal(float amount) { }

    public void SetEmerald(float amount) { }

    public void SetSapphire(float amount) { }

    public void SetRuby(float amount) { }
}
