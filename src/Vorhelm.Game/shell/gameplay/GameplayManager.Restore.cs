namespace Vorhelm.Game;

public partial class GameplayManager
{
    [Pending]
    public void ReloadAndInit() { }
}
