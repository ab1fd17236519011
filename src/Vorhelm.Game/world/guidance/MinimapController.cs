namespace Vorhelm.Game;

/// <summary>The world map overlay.</summary>
[Pending]
public class MinimapController : UIPanel
{
    public bool isOpen;

    public static MinimapController Instance => Singleton<MinimapController>.Instance;

    public static MinimapController? Present => Singleton<MinimapController>.Present;

    protected override void OnCreated() => Singleton<MinimapController>.Present = this;
}
