/*
 * Draws one hero and passes a click on to SkinCharacterPanel.ClickItem. The panel copies a
 * template for each hero and calls Init, then sets the lock, highlight, tick, notice and overlay
 * from its own UpdateUI, so the tile makes no decision about ownership.
 */
namespace Vorhelm.Game;

/// <summary>A hero's tile on the hero screen.</summary>
public sealed class UI_ItemSkin : Component
{
    private const float PictureHeight = 382;

    public SkinCharacter character = new();
    public required Image bgItem;

    /// <summary>The frames, by rarity.</summary>
    [Shared]
    public required IReadOnlyList<Sprite> sprites;
    public required Button btnClickItem;

    /// <summary>Highlights the hero that is shown.</summary>
    public required SceneObject goIsClickItem;
    public required SceneObject usedOverlay;
    public required Image imgLockIcon;
    public required Image imgLockBG;
    public required Image imgCharacter;

    /// <summary>The pictures, by hero number.</summary>
    [Shared]
    public required IReadOnlyList<Sprite> sprSkinCharacter;
    public required Text txtSkinName;

    /// <summary>Marks the hero that is selected.</summary>
    public required Image imgTick;
    public required SceneObject notice;

    public void Init(SkinCharacter info)
    {
        character = info;
        Owner.Name = $"Hero{info.SkinID}";
        btnClickItem.OnClick.Set(() => UIManager.Instance.SkinCharacterPanel.ClickItem(info.SkinID));
        // The rarity serves as an index; the panel's Init leaves out heroes whose skinType is
        // undefined before they get here.
        bgItem.Sprite = sprites[(int)info.skinType];
        var picture = imgCharacter.Sprite = sprSkinCharacter[info.SkinID];
        // Scales to a fixed height and keeps the proportions: a 200 by 764 picture has a factor of
        // 0.5 and becomes 100 by 382.
        imgCharacter.Widget.Size = picture.Size * (PictureHeight / picture.Size.Y);
        txtSkinName.Value = info.skinName;
    }

    public void Click(bool isClick) => goIsClickItem.SetActive(isClick);

    public void SetLock(bool lockStatus)
    {
        imgLockBG.SetActive(lockStatus);
        imgLockIcon.SetActive(lockStatus);
    }
}
