namespace Vorhelm.Game;

/// <summary>A stage's chest, which opens when the hero stands still beside it.</summary>
public class LNYChest : LNYMapObject
{
    public int amountMin;
    public int amountMax;
    public SceneObject lid = null!;

    /// <summary>The ring under the chest, whose "_Fill" shows the progress.</summary>
    public Renderer circleProgress = null!;

    public bool isOnChallenge;
    public float stopThreshold = 0.1f;
    public float requiredStayTime = 3;

    public void Init() { }
}
