namespace Vorhelm.Game;

/// <summary>A weapon kind on the ascend entry screen. It is lit once a weapon of the kind has ascended.</summary>
public sealed class UiItemSelectToAscend : Component
{
    public int idTypeWeapon = PanelChooseWpAscend.AnyType;
    public bool isAscended;
    public required UiAscendWeapon uiAscendWeapon;
    public required SceneObject magicCircle;

    public void UpdateUi()
    {
        uiAscendWeapon.SetStatus(isDark: !isAscended);
        magicCircle.SetActive(isAscended);
    }

    protected override void OnStarted() => Get<Button>().OnClick.Add(OnClick);

    private void OnClick()
    {
        if (idTypeWeapon != PanelChooseWpAscend.AnyType)
            UIManager.Instance.uiPanelDecideYourFate.OpenChooseWeapon(idTypeWeapon);
    }
}
