namespace Vorhelm.Game;

/// <summary>The arrows that point at things off screen.</summary>
[Pending]
public class IndicatorSystem : Manager<IndicatorSystem>
{
    public bool canShowIndicator;
    public bool disableIndicator;
    public SceneObject? target_pet;
    public SceneObject? target_bossgem;

    public void SetPlayer(SceneObject player) { }
}
