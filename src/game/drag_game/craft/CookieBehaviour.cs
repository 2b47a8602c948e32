namespace Korvath;

/// <summary>The shapes of cookie.</summary>
public enum CookieType
{
    Round,
    Moon,
}

/// <summary>Tells a cookie from the helper that goes with it.</summary>
public enum CoookieTag
{
    main,
    helper,
}

/// <summary>One of a pair of cookies in the gift game; it beckons until it is picked up.</summary>
public class CookieBehaviour : Behaviour
{
    internal CookieType _type;
    internal Animator cookieHelper = null!;
    internal BoxCollider? cookieCollider;
    internal Animator? cookiePairHelper;
    internal CoookieTag tag;

    public CookieType Type => _type;

    public void SetCookiePair(Animator helper, BoxCollider collider) =>
        (cookiePairHelper, cookieCollider) = (helper, collider);

    public void SetCookiePairHelper(bool help)
    {
        cookiePairHelper?.SetBool("Help", help);
        if (!help)
            cookieCollider?.enabled = false;
    }

    protected override void OnStarted() => cookieHelper.SetBool("Help", true);
}
