/*
 * Holds the challenge's nine levels in a save slot of their own, as plain fields so that the
 * upgrade manager can take references to them and write in place. The shared base does the loading
 * and saving, while the members below add the stored header, the permission to write and the
 * limits on the levels.
 */
using System.Text.Json.Serialization;

namespace Vorhelm.Game;

/// <summary>The levels of the lunar challenge's nine stat upgrades; each is the row of its stat's table.</summary>
public sealed class LNYCharacterUpgradeData() : SaveRecord<LNYCharacterUpgradeData>(SaveKey.LNYCharacterUpgradeData)
{
    public int levelHP;
    public int levelAtk;
    public int levelLimitCargo;
    public int levelHPRecovery;
    public int levelCriticalChance;
    public int levelMoveSpeed;
    public int levelAttackSpeed;
    public int levelDoubleAttackChane;
    public int levelTrippleAttackChane;

    /// <summary>
    /// Private members need JsonInclude to be serialized, and the negative orders put the key, then
    /// the flag, ahead of members with the default order of 0.
    /// </summary>
    [JsonInclude, JsonPropertyName("key"), JsonPropertyOrder(-2)]
    private SaveKey StoredKey => key;

    [JsonInclude, JsonPropertyName("isLoaded"), JsonPropertyOrder(-1)]
    private bool StoredLoadedFlag => isLoaded;

    protected override bool MayWrite => isLoaded;

    /// <summary>
    /// The nine references are matched by position and all are int, so a swapped pair would still
    /// compile and mix up two stats.
    /// </summary>
    protected override void StateDomains(RecordDomain domain) =>
        CharacterUpgradeData.StateStatLevels(
            domain,
            RecordLimits.ChallengePrefix,
            ref levelHP,
            ref levelAtk,
            ref levelLimitCargo,
            ref levelHPRecovery,
            ref levelCriticalChance,
            ref levelMoveSpeed,
            ref levelAttackSpeed,
            ref levelDoubleAttackChane,
            ref levelTrippleAttackChane
        );
}
