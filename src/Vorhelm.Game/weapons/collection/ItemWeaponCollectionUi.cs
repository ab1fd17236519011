/*
 * Draws one grid cell from its collection entry and, when an unlocked cell is clicked, makes it
 * the panel's selection.
 */
namespace Vorhelm.Game;

/// <summary>One kind at one rarity in the collection's grid.</summary>
public sealed class ItemWeaponCollectionUi : Component
{
    public required SceneObject layerLock;
    public required SceneObject selectFrame;
    public required SceneObject noti;
    public int idType;
    public int idRarity;

    private static UiPanelWeaponCollection Panel => UIManager.Instance.uiPanelWeaponCollection;
    private WeaponCollection? Entry => WeaponCollectionManager.Instance.EntryOf(idType, idRarity);

    public void UpdateUi()
    {
        // A missing entry fails the pattern too, so it shows as locked.
        var isFound = Entry is { unlocked: true };
        layerLock.SetActive(!isFound);
        selectFrame.SetActive(isFound && Panel.IsSelected(idType, idRarity));
        noti.SetActive(Entry is { isNew: true });
    }

    public void OnClickBtn()
    {
        if (Entry is not { unlocked: true } entry)
            return;

        (Panel.idTypeCurent, Panel.idRarityCurrent) = (idType, idRarity);
        // Cleared and saved before the panel redraws, so that the redraw already sees the entry as
        // no longer new.
        entry.isNew = false;
        WeaponCollectionData.Instance.Save();
        Panel.UpdateUi();
    }

    protected override void OnStarted() => Get<Button>().OnClick.Add(OnClickBtn);
}
