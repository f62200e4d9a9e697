/*
 * Parses each drawing once per full path and resolves references between elements. Read attaches
 * the path to the document as an annotation, and Follow takes it from there to find files relative
 * to the referring one. Callers share the cached elements, so they must not alter them, and later
 * changes on disk go unseen.
 */
using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace Engine.Svg;

/// <summary>Reads each drawing's file once, and follows references within and between files.</summary>
internal static class SvgFiles
{
    private static readonly ConcurrentDictionary<string, XElement> Roots = [];

    /// <summary>
    /// When Read throws, nothing is cached, so a later call tries the file again.
    /// </summary>
    public static XElement Load(string path) => Roots.GetOrAdd(Path.GetFullPath(path), Read);

    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static float Number(this XElement element, string attribute, float fallback = 0) =>
        (float?)element.Attribute(attribute) ?? fallback;

    /// <summary>The element meant by "#id", "file.svg#id" or "file.svg", each possibly inside "url()".</summary>
    public static XElement Follow(this XElement from, string reference)
    {
        // "url(#a)" becomes "", "a": the empty first part means the same file. "b.svg" gives a
        // single part, which selects that file's root.
        var parts = (reference.StartsWith("url(") ? reference[4..^1] : reference).Split('#');
        var file = from.Document!.Annotation<string>()!;
        var root = Load(parts[0] == "" ? file : Path.Combine(Path.GetDirectoryName(file)!, parts[0]));
        return parts is not [_, var id]
            ? root
            : root.Descendants().FirstOrDefault(element => element.Text("id") == id)
                ?? throw new ContentException($"The drawing {file} refers to {reference}, which is not there.");
    }

    private static XElement Read(string path)
    {
        try
        {
            var document = XDocument.Parse(File.ReadAllText(path));
            document.AddAnnotation(path);
            return document.Root!;
        }
        catch (Exception exception) when (exception is IOException or XmlException)
        {
            throw new ContentException($"The drawing {path} cannot be read.", exception);
        }
    }
}
