namespace Vorhelm.Game;

/// <summary>The raid's main screen.</summary>
[Pending]
public class RaidbossStageMain : UIPanel
{
    /// <summary>Opens nothing yet: the raid's menus are still to come.</summary>
    public override void Open() { }
}
