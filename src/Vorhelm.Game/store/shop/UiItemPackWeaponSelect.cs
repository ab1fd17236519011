/*
 * Shows one weapon kind at one rarity, keeps its selected state solely in the mark's visibility,
 * and passes clicks to the popup given to Init, which decides whether the mark changes.
 */
namespace Vorhelm.Game;

/// <summary>One weapon on offer in a power pack's choice.</summary>
public sealed class UiItemPackWeaponSelect : Component
{
    public required Image _frameRarity;
    public required Image _iconWeapon;
    public required SceneObject _selectMark;

    private UIPopupPackWeaponSelect? _popup;

    public int IdType { get; private set; }

    public int IdRarity { get; private set; }

    public bool IsSelected => _selectMark.ActiveSelf;

    public void Init(UIPopupPackWeaponSelect popup, int idType, int idRarity, int eventType)
    {
        (_popup, IdType, IdRarity) = (popup, idType, idRarity);
        _iconWeapon.Sprite = FunctionManager.Instance.GetIcon(idType, idRarity, eventType);
        _frameRarity.Sprite = FunctionManager.Instance.GetRarityItemBG(idRarity);
        SetSelected(false);
    }

    public void SetSelected(bool selected) => _selectMark.SetActive(selected);

    /// <summary>
    /// _popup is read at click time, so the handler can be added before Init, and a click without a
    /// popup does nothing.
    /// </summary>
    protected override void OnCreated() => Get<Button>().OnClick.Add(() => _popup?.OnItemClicked(this));
}
