/*
 * Gives a tab its selected flag, look and pop, while each subclass's OnClickBtn clears its row,
 * calls Select and then repaints the row, so that the previous tab loses its highlight too.
 */
namespace Vorhelm.Game;

/// <summary>One button of a row of which exactly one is selected.</summary>
public abstract class ShopTabButton : Component
{
    private const float PopScale = 1.1f;
    private const float PopTime = 0.05f;

    public required Button button;
    public required Text nameBtn;
    public Vector3 originalScale = Vector3.One;
    public bool isSelected;

    protected NavbarShopManager Navbar => Owner.FindInParents<NavbarShopManager>()!;

    public abstract void OnClickBtn();

    public void SetButtonState()
    {
        nameBtn.Color = isSelected ? Color.White : Color.Black.WithAlpha(0.5f);
        nameBtn.OutlineColor = nameBtn.OutlineColor.WithAlpha(isSelected ? 1 : 0);
        button.Image.Color = Color.White.WithAlpha(isSelected ? 1 : 0);
    }

    protected override void OnCreated() => button.OnClick.Add(OnClickBtn);

    protected void Select()
    {
        isSelected = true;
        // A quick second press drops the running pop; the sequence takes 0.1 s and ends at
        // originalScale, so pops do not add up.
        this.CancelTweens();
        Tween
            .Sequence()
            .Append(Owner.ScaleTo(originalScale * PopScale, PopTime).SetEase(Ease.OutBack))
            .Append(Owner.ScaleTo(originalScale, PopTime).SetEase(Ease.InBack))
            .SetTarget(this);
    }
}
