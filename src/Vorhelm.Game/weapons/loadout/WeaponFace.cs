namespace Vorhelm.Game;

/// <summary>A weapon's icon in its rarity frame, with the badge of its ascend stage.</summary>
public abstract class WeaponFace : Component
{
    private const float AscendedScale = 1.1f;

    public required Image icon;
    public required Image iconStageAscend;

    /// <summary>From ascend stage 1.</summary>
    [Shared]
    public required IReadOnlyList<Sprite> spritesStageAscend;

    /// <summary>A blank record until one is shown.</summary>
    public Weapon weapon = new();

    protected void Paint(Image frame)
    {
        icon.Sprite = FunctionManager.Instance.GetIcon(weapon);
        frame.Sprite = FunctionManager.Instance.GetRarityItemBG(weapon);
        ShowStage(frame, weapon.canAscend ? WeaponAscendData.Instance.GetOrCreateProgressSafe(weapon).cs : 0);
    }

    protected void ShowStage(Image frame, int stage)
    {
        frame.Owner.LocalScale = new Vector3(stage > 0 ? AscendedScale : 1);
        iconStageAscend.Sprite = spritesStageAscend.ElementAtOrDefault(stage - 1);
        iconStageAscend.SetActive(iconStageAscend.Sprite != null);
    }
}
