namespace Korvath;

// The hint markers. Each type of marker stands for one step of the craft.
public partial class GameController
{
    internal List<HelperBloomer> list_Heplers = [];

    public virtual void HelperEnable(bool enable, string objName) =>
        World.Find(objName)?.GetInChildren<HelperBloomer>()?.SetEnableDisableHelper(enable);

    public void HelperEnable(bool enable, List<HelperBloomer> markers) =>
        markers.ForEach(marker => marker.SetEnableDisableHelper(enable));

    /// <summary>Lights and announces the first of these steps that is not done; tells whether there was one.</summary>
    public virtual bool HelperEnable(DecType[] types, bool enableAnyway)
    {
        var next = types.SelectMany(MarkersOf).FirstOrDefault(marker => enableAnyway || !marker.isHelperBeenUsedOnce);
        if (next is null)
            return false;
        if (GetHelperPhrase(next) is { Length: > 0 } phrase)
        {
            Talker.instance.StopTalkingAndClearQueue();
            Talker.instance.TalkQueue(phrase, !enableAnyway);
        }
        SFX.Play("snd_focus", 1);
        HelperEnable(true, MarkersOf(next.curDecType));
        return true;
    }

    public virtual void HelperDisableAll() =>
        HelperEnable(false, World.FindAll<HelperBloomer>().FindAll(marker => !marker.isDisallowOnlyOnSelect));

    public virtual void StoreHelperUsed(DecType type) =>
        MarkersOf(type).ForEach(marker => marker.StoreHelperBeenUsed());

    /// <summary>All markers of the first step that is not done.</summary>
    public virtual List<HelperBloomer> GetUnusedHelper() =>
        list_Heplers.Find(marker => !marker.isHelperBeenUsedOnce) is { } unused ? MarkersOf(unused.curDecType) : [];

    protected virtual string GetHelperPhrase(HelperBloomer marker) => GetHelperDefaultPhrase(marker);

    protected virtual string GetHelperDefaultPhrase(HelperBloomer marker) =>
        DragGame.instance.isEasy && marker.helperPhraseEasy.Length > 0 ? marker.helperPhraseEasy : marker.helperPhrase;

    List<HelperBloomer> MarkersOf(DecType type) => list_Heplers.FindAll(marker => marker.curDecType == type);
}
