namespace Vorhelm.Game;

/// <summary>A looping pager.</summary>
[Pending]
public class TapPager : Component
{
    public int CurrentIndex;

    public void SnapTo(int page) { }
}
