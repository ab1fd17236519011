namespace Vorhelm.Game;

/// <summary>One reward line of the chest's popup.</summary>
public class RwMimicUiPopup : Component
{
    public required Text value;
    public required Image icon;

    public void InitRw(float amout, Sprite? sprite)
    {
        value.Value = FunctionManager.Instance.FormatCurrency2(amout);
        icon.Sprite = sprite;
    }
}
