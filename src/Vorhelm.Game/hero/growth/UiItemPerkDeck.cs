namespace Vorhelm.Game;

/// <summary>A cell of the core screen's perk popup, which shows one bonus total when pressed.</summary>
public sealed class UiItemPerkDeck : Component
{
    private const int RestingOrder = 1;
    private const int LiftedOrder = 3;

    public required Text txtvalue;
    public LinearCoreType type;

    private SceneObject Bubble => txtvalue.Owner.Parent!;

    public void OnClick()
    {
        Get<Canvas>().SortingOrder = LiftedOrder;
        txtvalue.Value = UiSoulUpgradePanel.Percent(LinearCoreManager.Instance.GetBonus(type));
        Bubble.SetActive(true);
        Bubble.PopIn(0.2f);
        UIManager.Instance.uiSoulUpgradePanel.panelDen.SetActive(true);
    }

    public void ResetStt()
    {
        Get<Canvas>().SortingOrder = RestingOrder;
        Bubble.SetActive(false);
    }

    protected override void OnCreated() => Get<Button>().OnClick.Add(OnClick);
}
