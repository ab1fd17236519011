namespace Vorhelm.Game;

/// <summary>A card of the collection's carousel. Its model stands on the stage that all cards share, and follows it.</summary>
public class ItemMainWeaponCollection : Component
{
    /// <summary>How large the showcase draws one unit of its stage.</summary>
    public const float PixelsPerUnit = 160;

    public required Image frame;
    public int idType;
    public int idRarity;

    private SceneObject? model;

    private static UiPanelWeaponCollection Panel => UIManager.Instance.uiPanelWeaponCollection;

    public void InitWp() => frame.Sprite = FunctionManager.Instance.GetRarityItemBG(idRarity);

    protected override void LateTick()
    {
        var (card, window) = ((Widget)Owner, Panel.showcase);
        var offset = window.ToLocal(card.Center).X - window.Rect.Center.X;
        var isInView = MathF.Abs(offset) < (window.Width + card.Width) / 2;
        model?.SetActive(isInView);
        if (!isInView)
            return;

        // Made only now: building eighty models at once would stall the opening.
        model ??= WeaponCollectionManager.Instance.ModelOf(idType, idRarity).Copy(Panel.modelHolder);
        model.SetLocalPose(new Vector3(offset / PixelsPerUnit, 0, 0), model.LocalRotation, card.LocalScale);
    }

    protected override void OnDestroyed() => model.OrNull()?.Destroy();
}
