/*
 * Loads something on demand and lets scene transitions wait for it. A subclass supplies the work
 * in GetInstruction and reports the progress; DefaultLoader runs that work and keeps loadPrepared
 * and isDone. A load begins through LoadAsync or when the routine from GetEnumerator is stepped,
 * which only waits if loading has already begun. An object tied to scenes registers as an offer,
 * and TryShow adds it to the loadables when a matching transition asks.
 */
namespace Wyx;

/// <summary>A loadable that can be loaded now, by the next transition, or by the transition to certain scenes.</summary>
public abstract class LoadableObject(string identifier) : ILoadable, ISceneOffer
{
    protected const byte modeNotLoad = 0;
    protected const byte modeLoadAsync = 1;
    protected const byte modeLoadForNextScene = 2;

    static readonly string[] Units = ["b", "Kb", "Mb", "Gb"];

    protected byte loadMode = modeNotLoad;

    /// <summary>Loading has started; a routine that clears this ends as not done and may be tried again.</summary>
    protected bool loadPrepared;

    protected long content_length;

    /// <summary>
    /// Null means that the object is tied to no scenes, an empty collection that every scene needs
    /// it.
    /// </summary>
    ICollection<string>? dependent_scenes;

    public string identifier { get; } = identifier;

    public bool isDone { get; protected set; }

    public abstract float progress { get; }

    int ISceneOffer.priority => 40;

    public static string BytesToString(long current, long total)
    {
        // The total picks the unit for both numbers: 5000000 has a whole Log2 of 22, so the
        // exponent is 2 and half of it reads "2.38/4.77 Mb".
        var exponent = (int)Math.Min(long.Log2(Math.Max(total, 1)) / 10, Units.Length - 1);
        var unit = Math.Pow(1024, exponent);
        return FormattableString.Invariant(
            $"{Math.Round(current / unit, 2)}/{Math.Round(total / unit, 2)} {Units[exponent]}"
        );
    }

    /// <summary>
    /// Multiplying as double keeps digits of a large size that a float product would lose.
    /// </summary>
    public string GetProgressBytesString() =>
        content_length == 0 ? "" : BytesToString((long)((double)progress * content_length), content_length);

    public IEnumerator GetEnumerator()
    {
        loadMode = modeLoadForNextScene;
        return loadPrepared ? WaitUntilDone() : DefaultLoader();
    }

    /// <summary>
    /// Only marks the object as done; a routine that is already running is not stopped here.
    /// </summary>
    public virtual void Dispose() => isDone = true;

    public bool IsValidURL() => Web.IsSecure(identifier);

    public LoadableObject LoadForNextScene()
    {
        if (isDone)
            WyxDebug.SceneLoader.Error("LoadableObject already loaded, but you try call LoadForNextScene().");
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    [Obsolete("Use LoadForNextScene.")]
    public LoadableObject Preload() => LoadForNextScene();

    [Obsolete("Use LoadForNextScene.")]
    public LoadableObject SetNecessaryAll() => LoadForNextScene();

    public LoadableObject LoadAsync()
    {
        // A load that is running or finished is not started a second time.
        if (!isDone && !loadPrepared)
        {
            loadMode = modeLoadAsync;
            RoutineHandler.Start(DefaultLoader());
        }
        return this;
    }

    /// <summary>In the first scene the first transition loads it; elsewhere it starts now and the next one waits.</summary>
    public LoadableObject LoadOnZeroScene()
    {
        if (isDone)
            WyxDebug.SceneLoader.Error("LoadableObject already loaded, but you try call LoadOnZeroScene().");
        else if (SceneLoaderBase.GetCurrentSceneName() != SceneLoaderBase.init_scene)
            LoadAsync();
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    /// <summary>Has it loaded by the transition to any of these scenes; no scenes means every scene.</summary>
    public LoadableObject SetNecessaryFor(params ICollection<string> scenes)
    {
        if (isDone)
            return this;
        // Read before the assignment below, so that an object already offered changes its scenes
        // without being added again.
        var wasOffer = dependent_scenes is not null;
        dependent_scenes = scenes;
        // When a transition to a fitting scene is already under way, the object joins its
        // loadables directly instead of waiting to be asked as an offer.
        if (SceneLoaderBase.IsLoadingLevel() && IsNeededIn(SceneLoaderBase.GetTargetSceneName()))
        {
            SceneLoaderBase.AddLoadable(this);
            if (wasOffer)
                SceneLoaderBase.RemoveOffer(this);
        }
        else if (!wasOffer)
            SceneLoaderBase.AddOffer(this);
        return this;
    }

    public LoadableObject ClearNecessaryAll()
    {
        if (isDone)
            return this;
        SceneLoaderBase.RemoveOffer(this);
        SceneLoaderBase.RemoveLoadable(this);
        // Null makes IsValid false and lets a later SetNecessaryFor register the object anew.
        dependent_scenes = null;
        return this;
    }

    bool ISceneOffer.IsEmpty() => false;

    bool ISceneOffer.IsValid() => !isDone && dependent_scenes is not null;

    ICollection<string>? ISceneOffer.ScenesList() => dependent_scenes;

    string? ISceneOffer.OfferScene() => null;

    OfferReply ISceneOffer.TryShow(string current_scene, string target_scene)
    {
        // The offer shows nothing: it uses the question to join the loadables, then replies
        // Skipped. Reloading the current scene does not count as needing it.
        if (current_scene != target_scene && IsNeededIn(target_scene))
            SceneLoaderBase.AddLoadable(this);
        return OfferReply.Skipped;
    }

    protected abstract IEnumerator GetInstruction();

    bool IsNeededIn(string scene) => dependent_scenes is not { Count: > 0 } || dependent_scenes.Contains(scene);

    IEnumerator DefaultLoader()
    {
        isDone = false;
        loadPrepared = true;
        var loading = new LoadingRoutine(GetInstruction);
        yield return loading;
        // The |= keeps a true that Dispose set during the load. A failure counts as done too, so
        // waiting ends; a routine that cleared loadPrepared without failing stays open to another
        // try.
        isDone |= loadPrepared || loading.HasFailed;
    }

    IEnumerator WaitUntilDone()
    {
        // Checking loadPrepared as well ends the wait when the load gives up without being done.
        while (!isDone && loadPrepared)
            yield return null;
    }

    /// <summary>A loadable made of any routine; knowing no better, its progress goes round and round.</summary>
    public sealed class LoadableEnumerator(IEnumerator routine, string identifier) : LoadableObject(identifier)
    {
        /// <summary>
        /// One round takes about 3.3 seconds; at a Clock.Time of 5 the value is near 0.5.
        /// </summary>
        public override float progress => Clock.Time * 0.3f % 1;

        protected override IEnumerator GetInstruction() => routine;
    }
}
