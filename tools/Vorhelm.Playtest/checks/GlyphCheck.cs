/*
 * Pairs each Text of the survey, and each line of the files under texts and phrases, with the
 * place to report, then tests them character by character against one font. A missing character
 * that occurs twice in a line is reported twice.
 */
namespace Vorhelm.Playtest;

/// <summary>Characters of the screens and the text files that the font cannot draw.</summary>
internal sealed class GlyphCheck : IContentCheck
{
    public IEnumerable<string> Problems(ContentSurvey content)
    {
        var onScreens = content.All<Text>().Select(text => (Place: text.ToString(), text.Value));
        var inFiles = AssetFiles
            .List("texts")
            .Concat(AssetFiles.List("phrases"))
            .SelectMany(file =>
                AssetFiles
                    .ReadText(file)
                    .Split('\n')
                    .Select((line, i) => (Place: $"assets/{file}:{i + 1}", Value: line))
            );
        // Skipping white space also passes over the '\r' that splitting on '\n' leaves in CRLF
        // files.
        return from text in onScreens.Concat(inFiles)
            from character in text.Value
            where !char.IsWhiteSpace(character) && !Font.Of(default).Has(character)
            select $"{text.Place}: the font has no '{character}'";
    }
}
