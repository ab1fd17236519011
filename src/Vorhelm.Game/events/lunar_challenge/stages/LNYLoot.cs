namespace Vorhelm.Game;

/// <summary>How the stages share out a drop of coins among the pick-ups that they throw.</summary>
public static class LNYLoot
{
    private const int MostPieces = 5;

    /// <summary>Up to five pick-ups: one of 1 each for a small amount, else five equal shares.</summary>
    public static (int Pieces, float Worth) Split(int amount) =>
        amount <= MostPieces ? (amount, 1) : (MostPieces, amount / (float)MostPieces);
}
