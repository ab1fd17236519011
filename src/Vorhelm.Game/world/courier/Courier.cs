namespace Vorhelm.Game;

/// <summary>The pet that carries cargo to the base.</summary>
[Pending]
public class Courier : Component
{
    public Animator anim = Dummy.Of<SceneObject>().Add(new Animator(new AnimatorController("None")));
    public float currentTime;
    public List<CargoManager.CargoInfo> newList = [];
    public bool followPlayer;

    public void GoTo() { }
}
