namespace Vorhelm.Playtest;

/// <summary>One section of <c>./playtest gallery</c>. Its class name ends in "Gallery". It is listed before any launch.</summary>
public interface IGallery
{
    IEnumerable<Exhibit> Exhibits { get; }
}
