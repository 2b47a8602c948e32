/*
 * Keeps the offers that may step in when a scene is left, together with the scene last left and
 * the one put off. The list is built on first need from the marked types of the assembly, and
 * AddOffer and RemoveOffer change it afterwards. It is sorted by ascending priority, and
 * CheckAllOffers goes through it backwards. Offers built on SceneOfferBase redirect by
 * SetTargetScene, so the check has to come while a transition is under way.
 */
namespace Wyx;

public static partial class SceneLoaderBase
{
    static List<ISceneOffer>? offers_list;
    static string previous_scene = empty_scene;
    static string? suspended_scene;

    static List<ISceneOffer> Offers => offers_list ?? InitializeSceneOffers();

    public static string GetPreviousSceneName() => previous_scene;

    /// <summary>The scene that was asked for when an offer put its own in between.</summary>
    public static string? GetSuspendedSceneName() => suspended_scene;

    /// <summary>Creates the offers that are marked for it, and keeps those that have something to offer.</summary>
    public static List<ISceneOffer> InitializeSceneOffers()
    {
        // Assigned before the scan, because CreateOffer and SortOffers read Offers, which would
        // call this method again without end while the field is null. A repeated call drops the
        // offers added by hand.
        offers_list = new(4);
        // Stays empty if GetTypes throws. The guard inside the loop is separate for each type, so
        // one failing constructor costs only its own offer.
        Type[] types = [];
        Channel.Guard("create offer", () => types = typeof(SceneLoaderBase).Assembly.GetTypes());
        foreach (var type in types.Where(type => type.IsDefined(typeof(InitializeSceneOfferAttribute), inherit: false)))
            Channel.Guard("create offer", () => CreateOffer(type));
        SortOffers();
        Channel.Log($"Initialize Scene Offers count: {offers_list.Count}");
        return offers_list;
    }

    public static void AddOffer(ISceneOffer? offer)
    {
        // Reading Offers builds the list if needed, so an offer added early joins the marked ones.
        if (offer is null || offer.IsEmpty() || Offers.Contains(offer))
            return;
        Offers.Add(offer);
        SortOffers();
        Channel.Log($"Add Scene Offer: {Describe(offer)}");
    }

    public static void RemoveOffer(ISceneOffer? offer)
    {
        // Looks at the field rather than Offers, so that a removal does not build the list.
        if (offer is null || offers_list is null)
            return;
        Channel.Log($"Remove Scene Offer: {Describe(offer)}");
        offers_list.Remove(offer);
    }

    public static void RemoveOffers<T>()
        where T : ISceneOffer => offers_list?.FindAll(offer => offer is T).ForEach(RemoveOffer);

    public static T? FindOffer<T>()
        where T : class => Offers.OfType<T>().FirstOrDefault();

    /// <summary>Asks the offers from the highest priority down until one of them acts.</summary>
    public static OfferReply CheckAllOffers(string current_scene, string target_scene)
    {
        Channel.Log(
            Offers.Count == 0
                ? "Check Scene Offers skipped, offers not found"
                : $"Check Scene Offers found: {Offers.Count}"
        );
        // The query is lazy and ends at the first offer that acts: priorities 1, 5 and 9 are asked
        // as 9, 5, 1, and if 5 acts, 1 is not asked. ToArray makes a copy, because Ask may remove
        // an invalid offer from the list.
        var reply = Enumerable
            .Reverse(Offers.ToArray())
            .Select(offer => Ask(offer, current_scene, target_scene))
            .FirstOrDefault(answer => answer != OfferReply.Skipped);
        suspended_scene = reply == OfferReply.ShownNoAds ? target_scene : null;
        // Set only after the offers were asked, so while deciding they still see the earlier
        // previous scene.
        TrySetPreviousSceneName(current_scene);
        if (reply == OfferReply.Skipped)
            Channel.Log("All Offers are checked and skipped");
        return reply;
    }

    /// <summary>An offer's scene never becomes the previous scene.</summary>
    public static bool TrySetPreviousSceneName(string scene)
    {
        if (Offers.Exists(offer => offer.OfferScene() == scene))
            return false;
        previous_scene = scene;
        return true;
    }

    static OfferReply Ask(ISceneOffer offer, string current_scene, string target_scene)
    {
        // Remains Skipped if TryShow throws, and the next offer gets its turn.
        var reply = OfferReply.Skipped;
        if (!offer.IsValid())
        {
            Offers.Remove(offer);
            Channel.Log($"Check Scene Offers removed invalid: {Describe(offer)}");
            return reply;
        }

        Channel.Guard("offer", () => reply = offer.TryShow(current_scene, target_scene));
        if (reply == OfferReply.ShownNoAds)
            Channel.Log($"Scene Offer redirect to {GetTargetSceneName()}: {Describe(offer)}");
        else if (reply == OfferReply.ShowWithAds)
            Channel.Log($"Scene Offer Shown with Ads: {Describe(offer)}");
        return reply;
    }

    static void CreateOffer(Type type)
    {
        if (Activator.CreateInstance(type) is not ISceneOffer offer)
            Channel.Error($"Offer {type.FullName} are not ISceneOffer");
        else if (!offer.IsEmpty())
            Offers.Add(offer);
    }

    /// <summary>
    /// Has to follow each addition, since the check relies on the order. List.Sort is not stable,
    /// so offers of equal priority have no fixed order.
    /// </summary>
    static void SortOffers() => Offers.Sort((left, right) => left.priority.CompareTo(right.priority));

    static string Describe(ISceneOffer offer) => $"{offer.GetType().Name}:{offer.OfferScene()}";
}
