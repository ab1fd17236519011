namespace Vorhelm.Game;

public partial class GameplayManager
{
    [Pending]
    private void PutAwayTestHeroes() { }
}
