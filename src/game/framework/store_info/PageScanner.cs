namespace Wyx;

/// <summary>Walks forward through a store's page from marker to marker; a failed search moves nothing.</summary>
sealed class PageScanner(string text, int index = 0)
{
    public bool SkipPast(string marker)
    {
        var found = text.IndexOf(marker, index, StringComparison.Ordinal);
        if (found >= 0)
            index = found + marker.Length;
        return found >= 0;
    }

    /// <summary>The text between two markers, reaching some characters back from the end of the first.</summary>
    public string? Between(string opening, string closing, int back = 0)
    {
        var start = text.IndexOf(opening, index, StringComparison.Ordinal);
        if (start < 0)
            return null;
        start += opening.Length;
        var end = text.IndexOf(closing, start, StringComparison.Ordinal);
        if (end < 0)
            return null;
        index = end;
        return text[(start - back)..end];
    }
}
