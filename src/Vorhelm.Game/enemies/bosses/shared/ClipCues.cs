namespace Vorhelm.Game;

/// <summary>The telegraphs and flourishes that a figure's clips call up by number. Each ends by itself.</summary>
public sealed class ClipCues : Component
{
    public List<SceneObject> cues = [];

    public void Cue(int index)
    {
        cues[index].SetActive(false);
        cues[index].SetActive(true);
    }

    public void Clear()
    {
        foreach (var cue in cues)
            cue.SetActive(false);
    }

    // They would otherwise all start over when the figure wakes.
    protected override void OnDisabled() => Clear();
}
