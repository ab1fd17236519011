namespace Vorhelm.Playtest;

/// <summary>A hero who has gained a level has the growth path, with nothing claimed yet.</summary>
internal sealed class PassesStage : StagePart
{
    public override void Early() => OpenGrowthPath();

    public override void Late() => OpenGrowthPath();

    private static void OpenGrowthPath()
    {
        GrowthPathSaveData.Instance.isFeatureUnlocked = true;
        GrowthPathSaveData.Instance.Save();
    }
}
