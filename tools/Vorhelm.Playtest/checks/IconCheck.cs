/*
 * Joins two lists of problems: icons of the survey whose file does not exist, and SVG files under
 * icons that fail to parse or have no viewBox on their root.
 */
using System.Xml;
using System.Xml.Linq;

namespace Vorhelm.Playtest;

/// <summary>Icons that content asks for and that are missing, and drawings that cannot be read.</summary>
internal sealed class IconCheck : IContentCheck
{
    public IEnumerable<string> Problems(ContentSurvey content) =>
        content
            .All<IconSprite>()
            .Where(icon => !icon.Exists)
            .Select(icon => $"assets/{icon.File} is missing")
            .Concat(AssetFiles.List("icons", "*.svg").Select(Fault).OfType<string>());

    /// <summary>
    /// Null means no fault, and OfType drops it from the list.
    /// </summary>
    private static string? Fault(string file)
    {
        try
        {
            // Root cannot be null here, since Parse throws an XmlException for a document without
            // a root element.
            return XDocument.Parse(AssetFiles.ReadText(file)).Root!.Attribute("viewBox") == null
                ? $"assets/{file}:1: no viewBox"
                : null;
        }
        catch (XmlException error)
        {
            return $"assets/{file}:{error.LineNumber}: {error.Message}";
        }
    }
}
