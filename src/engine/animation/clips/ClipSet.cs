namespace Tinsel.Engine;

/// <summary>The clips that a track player knows by name; a later clip replaces an earlier one of the same name.</summary>
public sealed class ClipSet : Asset, IEnumerable<Clip>
{
    readonly Dictionary<string, Clip> clips = [];

    public void Add(Clip clip) => clips[clip.Name] = clip;

    public Clip? Find(string name) => clips.GetValueOrDefault(name);

    public IEnumerator<Clip> GetEnumerator() => clips.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
