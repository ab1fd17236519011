namespace Vorhelm.Game;

/// <summary>A boss whose plain attacks are the generic states', counted by phase towards its own moves.</summary>
public abstract class ComboBoss : DungeonEnemyTarvic
{
    protected ComboBoss() => hasCombo = comboBoss = true;

    public override void CompleteInit() => Decide();

    protected override void OnDisabled()
    {
        stateManager.ClearState();
        base.OnDisabled();
        comboStep_Phase1 = comboStep_Phase3 = comboStep_Phase4 = 0;
        (currentPhase, trigger_Phase2) = (BossPhase.Phase1, false);
    }
}
