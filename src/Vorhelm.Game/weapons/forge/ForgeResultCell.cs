/*
 * Shows one pulled weapon as a cell that drops into place. GachaPanel first calls Fill, which
 * dresses the hidden cell and enlarges it, and later Reveal, which shows it and shrinks it to
 * normal size. Cells are reused from pull to pull, so both methods set their state anew.
 */
namespace Vorhelm.Game;

/// <summary>One weapon of a multi-pull's grid.</summary>
public sealed class ForgeResultCell : Component
{
    private const float DropScale = 2.5f;
    private const float DropSeconds = 0.2f;

    public required Image img_Outline;
    public required Image img_BG;
    public required Image icon;
    public required SparkleBurst fx_2;
    public required SceneObject aura_epic;
    public required SceneObject aura_heroic;

    /// <summary>
    /// Set by Fill. GachaPanel also reads it to find the first Heroic cell of a batch.
    /// </summary>
    public WeaponRarity Rarity { get; private set; }

    public void Fill(Weapon weapon)
    {
        var art = FunctionManager.Instance;
        Rarity = (WeaponRarity)weapon.idRarity;
        fx_2.Owner.FindAll<Image>().ForEach(spark => spark.Color = art.GetRarityColor(weapon));
        img_Outline.SetActive(Rarity > WeaponRarity.Common);
        img_Outline.Color = art.GetRarityColorOutline(weapon);
        img_BG.Sprite = art.GetRarityItemBG(weapon);
        icon.Sprite = art.GetIcon(weapon);
        // Reveal leaves the scale at 1, so each fill must restore the 2.5 from which the drop
        // starts.
        Owner.LocalScale = new Vector3(DropScale);
    }

    public void Reveal()
    {
        SoundManager.Instance.PlaySFX(SoundTag.popSFX);
        SetActive(true);
        aura_epic.SetActive(Rarity == WeaponRarity.Epic);
        aura_heroic.SetActive(Rarity == WeaponRarity.Heroic);
        fx_2.Play();
        Owner.ScaleTo(1, DropSeconds).SetEase(Ease.OutBack);
        Haptics.Play(HapticPulse.SoftImpact);
    }
}
