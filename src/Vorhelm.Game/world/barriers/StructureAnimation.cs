namespace Vorhelm.Game;

/// <summary>A building whose parts move into place, after which the fairy appears.</summary>
public class StructureAnimation : Component
{
    private const float ShakeStrength = 2;
    private const float FairyDelay = 1;

    public float duration;

    /// <summary>How far above their places the parts wait.</summary>
    public float offsetY;
    public Ease type;
    public required List<SceneObject> parts;

    /// <summary>One for each part.</summary>
    public required List<ParticleEffect> fx;
    public Vector3[] initialPositions = [];
    public required Fairy fairy;

    /// <summary>Hides the HUD; the fairy's scene gives it back.</summary>
    public void BuildAnim()
    {
        UIManager.Instance.GameplayPanel.HideCanvas(false);
        CameraShake.Instance.Shake(ShakeStrength, duration);
        foreach (var (index, part) in parts.Index())
        {
            part.MoveLocalTo(Axis.Y, initialPositions[index].Y, duration).SetEase(type);
            fx[index].Play();
        }

        FunctionManager.Instance.DelayFunction(FairyDelay, () =>
        {
            fairy.SetActive(true);
            fairy.ShowUp();
        });
    }

    /// <summary>Shows the building finished.</summary>
    public void Spawn()
    {
        foreach (var (index, part) in parts.Index())
            part.LocalPosition = initialPositions[index];
        fairy.SetActive(true);
    }

    protected override void OnCreated()
    {
        initialPositions = [.. parts.Select(part => part.LocalPosition)];
        parts.ForEach(part => part.LocalPosition += Vector3.Up * offsetY);
    }
}
