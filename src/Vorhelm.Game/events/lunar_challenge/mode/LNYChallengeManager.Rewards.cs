namespace Vorhelm.Game;

// What the chests and the drops hand out.
public partial class LNYChallengeManager
{
    /// <summary>Adds a challenge-token tile to the reward presenter, without opening it.</summary>
    public void InitRwCoin(int amount) { }

    /// <summary>Adds a weapon tile to the reward presenter, without opening it.</summary>
    public void InitRwWP(Weapon weapon) { }
}
