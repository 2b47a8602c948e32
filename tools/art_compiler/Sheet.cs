using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tinsel.ArtCompiler;

/// <summary>One sprite as an SVG document of its own, with its pivot in the middle of a very large page.</summary>
/// <param name="Bounds">"x y width height" when the sheet states the sprite's box.</param>
sealed record SpriteSource(string Id, string Svg, string? Bounds);

/// <summary>An SVG sheet, whose top-level groups with an id are sprites.</summary>
sealed partial class Sheet
{
    public const int PageSide = 65536;

    readonly XElement root;
    readonly ILookup<string?, XElement> byId;

    public Sheet(string path)
    {
        root = XDocument.Load(path).Root!;
        byId = root.Descendants().ToLookup(IdOf);
    }

    XNamespace Svg => root.Name.Namespace;

    public List<SpriteSource> Sprites()
    {
        var groups = root.Elements(Svg + "g").Where(group => IdOf(group) != null).ToList();
        if (groups.GroupBy(IdOf).FirstOrDefault(named => named.Count() > 1) is { } twice)
            throw new FormatException($"Two sprites are named \"{twice.Key}\".");
        return
        [
            .. groups.Select(group => new SpriteSource(
                IdOf(group)!,
                Cut(group),
                (string?)group.Attribute("data-bounds")
            )),
        ];
    }

    string Cut(XElement group)
    {
        var sprite = new XElement(group);
        sprite.SetAttributeValue("transform", $"translate({PageSide / 2} {PageSide / 2})");
        sprite.SetAttributeValue("id", null);
        var definitions = new XElement(Svg + "defs", root.Descendants(Svg + "style"), Borrowed(group));
        var page = new XElement(root.Name, root.Attributes(), definitions, sprite);
        page.SetAttributeValue("width", PageSide);
        page.SetAttributeValue("height", PageSide);
        page.SetAttributeValue("viewBox", null);
        return page.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>All that a group refers to outside itself, so that a sprite does not cost a parse of the whole sheet.</summary>
    IEnumerable<XElement> Borrowed(XElement group)
    {
        var needed = new List<XElement> { group };
        for (var i = 0; i < needed.Count; i++)
        {
            var values = needed[i].DescendantsAndSelf().Attributes().Select(attribute => attribute.ToString());
            foreach (var id in values.SelectMany(value => Reference().Matches(value)).Select(m => m.Groups[1].Value))
            {
                var target =
                    byId[id].FirstOrDefault()
                    ?? throw new FormatException($"\"{IdOf(group)}\" refers to \"#{id}\", which the sheet lacks.");
                if (!needed.Contains(target))
                    needed.Add(target);
            }
        }
        return needed.Skip(1).Where(element => !element.Ancestors().Any(needed.Contains));
    }

    static string? IdOf(XElement element) => (string?)element.Attribute("id");

    [GeneratedRegex("""(?:url\('?|href=")#([^)'"]+)""")]
    private static partial Regex Reference();
}
