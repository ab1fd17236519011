namespace Vorhelm.Playtest;

/// <summary>One pass of <c>./playtest check</c>, run on a freshly started game. Its class name ends in "Check".</summary>
public interface IContentCheck
{
    /// <summary>One line for each thing that is wrong.</summary>
    IEnumerable<string> Problems(ContentSurvey content);
}
