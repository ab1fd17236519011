namespace Vorhelm.Game;

/// <summary>The hub's trigger that opens the challenge shop.</summary>
public class LNYShop : Component;
