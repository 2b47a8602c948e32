using System.Collections.ObjectModel;
using Wyx;

namespace Scripts_Halvern;

/// <summary>A list of scenes that can stand as one element of another list.</summary>
public sealed class NestedList(IEnumerable<Scenes> scenes) : Collection<Scenes>([.. scenes])
{
    public List<Scenes> List => (List<Scenes>)Items;
}
