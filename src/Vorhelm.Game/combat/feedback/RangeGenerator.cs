namespace Vorhelm.Game;

/// <summary>A ring on the ground that shows a range.</summary>
[Pending]
public class RangeGenerator : Component
{
    public void SetRange(float radius, float width) { }

    public void ShowRange() { }

    public void HideRange() { }
}
