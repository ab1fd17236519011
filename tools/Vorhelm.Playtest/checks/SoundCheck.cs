namespace Vorhelm.Playtest;

/// <summary>Tags that would play nothing, or that have a second sound which would never be heard.</summary>
internal sealed class SoundCheck : IContentCheck
{
    public IEnumerable<string> Problems(ContentSurvey content)
    {
        var sounds = SoundLibrary.Music.Concat(SoundLibrary.Effects).ToLookup(sound => sound.tag);
        return Enum.GetValues<SoundTag>()
            .Where(tag => sounds[tag].Count() != 1)
            .Select(tag => $"the tag {tag} has {sounds[tag].Count()} sounds instead of one");
    }
}
