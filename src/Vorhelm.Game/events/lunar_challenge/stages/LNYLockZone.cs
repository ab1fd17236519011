namespace Vorhelm.Game;

/// <summary>A barrier of a stage, which grows up out of the ground or dissolves into it.</summary>
public class LNYLockZone : LNYMapObject
{
    private const float Grown = 1;
    private const float Gone = -0.2f;
    private const float GrowSeconds = 0.5f;
    private const float ShakeStrength = 3;
    private const float ShakeSeconds = 2.1f;

    public MeshRenderer?[] meshRenderers = [];

    /// <summary>Each renderer's own material, whose "_Grow" shows the barrier.</summary>
    public List<Material> materials = [];

    /// <summary>Seconds before a lock or unlock plays.</summary>
    public float delay;

    public override void DefaultState()
    {
        TakeMaterials();
        lockState = lockStateDefault;
        materials.ForEach(material => material.Grow = lockState ? Grown : Gone);
        SetActive(lockState);
    }

    public override void Lock()
    {
        TakeMaterials();
        lockState = true;
        After(PlayLockSequence);
    }

    /// <summary>Plays on every call, also when the barrier is gone already.</summary>
    public override void Unlock()
    {
        TakeMaterials();
        lockState = false;
        After(PlayUnlockSequence);
    }

    public void PlayLockSequence()
    {
        CameraShake.Instance.Shake(ShakeStrength, ShakeSeconds);
        SetActive(true);
        GrowAll(Gone, Grown);
    }

    public void PlayUnlockSequence()
    {
        CameraShake.Instance.Shake(ShakeStrength, ShakeSeconds);
        GrowAll(Grown, Gone);
        FunctionManager.Instance.DelayFunction(GrowSeconds, () => SetActive(false));
    }

    private void After(Action sequence)
    {
        if (delay == 0)
            sequence();
        else
            FunctionManager.Instance.DelayFunction(delay, sequence);
    }

    private void GrowAll(float from, float to)
    {
        foreach (var material in materials)
            Tween.Value(from, to, GrowSeconds, grow => material.Grow = grow).SetTarget(this);
    }

    private void TakeMaterials()
    {
        if (materials.Count == 0)
            materials.AddRange(meshRenderers.OfType<MeshRenderer>().Select(part => part.Material));
    }
}
