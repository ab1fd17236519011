/*
 * Looks for repeated ids over all side missions, then takes the chain of each NPC in turn and
 * tests its shape and its single missions.
 */
namespace Vorhelm.Playtest;

/// <summary>Each side chain must be one that can be finished, and must end with the way back to its NPC.</summary>
internal sealed class SideChainCheck : IContentCheck
{
    public IEnumerable<string> Problems(ContentSurvey content)
    {
        var chains = SideMissionManager.Instance;
        foreach (var twins in chains.sideMissions.CountBy(mission => mission.missionId).Where(id => id.Value > 1))
            yield return $"side mission id \"{twins.Key}\" is used twice";

        foreach (var npc in Enum.GetValues<NPC>())
        {
            var chain = chains.GetMissionListByNPC(npc);
            // The pattern needs two missions or more, the last a Mission_ReachObject, so a chain
            // of nothing but the way back fails too.
            if (chain is not [_, .., Mission_ReachObject last] || last.ObjectID != QuestGivers.ObjectIdOf(npc))
                yield return $"{npc}'s chain does not lead back to the NPC";
            foreach (var marker in chain.Where(CannotBePlayed))
                yield return $"side mission \"{marker.missionID}\" cannot be played";
        }
    }

    /// <summary>
    /// A mission fails with a goal of zero or less, as a gem delivery of any kind, or as a hunt
    /// without a target.
    /// </summary>
    private static bool CannotBePlayed(MissionMB marker) =>
        marker is { Max: <= 0 } or Mission_BringGemToBase or Mission_Hunt { target: null };
}
