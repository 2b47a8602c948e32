/*
 * Fades or recolours the sprites and graphics under a node. The fades are routines: nothing
 * happens until the first resume, which collects the targets once, so children added later are not
 * touched. Each pass then changes the colours and waits for the end of the frame until the goal is
 * reached. The alpha fades write one shared running value to their targets, so differing alphas
 * become equal at the first step, whereas the fade to a colour blends each sprite from its own.
 * SetColor does its work at once through Recolor.
 */
namespace Korvath;

public static partial class StaticParams
{
    const string NothingToFade = "!!!!!!!!!!!!!!!! No Colors To Lerp";

    public static IEnumerator LerpColor(SceneNode go, float alpha) => FadeSprites(go, alpha, 1, complain: false);

    /// <summary>
    /// A whole-number literal selects this overload: LerpColor(go, 0, 2f) stays silent when there
    /// are no sprites, while LerpColor(go, 0f, 2f) logs it.
    /// </summary>
    public static IEnumerator LerpColor(SceneNode go, int alpha, float speed) =>
        FadeSprites(go, alpha, speed, complain: false);

    public static IEnumerator LerpColor(SceneNode go, float alpha, float speed) =>
        FadeSprites(go, alpha, speed, complain: true);

    public static IEnumerator LerpColor(SceneNode go, Color col, float speed)
    {
        var sprites = go.GetAllInChildren<SpriteRenderer>(true).ToArray();
        if (sprites.Length == 0)
        {
            Logbook.Info(NothingToFade);
            yield break;
        }
        do
        {
            // Each frame covers a share of what remains, so the change slows down: at a share of
            // 0.1, a channel going from 1 to 0 passes 0.9, then 0.81.
            foreach (var sprite in sprites)
                sprite.Color = Color.Lerp(sprite.Color, col, Share(speed));
            yield return Waits.EndOfFrame;
        } while (!SameColor(sprites[0].Color, col));
    }

    /// <summary>Fades images and texts. An image named in the table follows only while the alpha is below its entry.</summary>
    public static IEnumerator LerpColorUI(
        SceneNode go,
        float alpha,
        float speed,
        Dictionary<string, float>? list_Exclude = null
    )
    {
        var graphics = go.GetAllInChildren<Graphic>(true).ToArray();
        // The first image supplies the starting alpha, so a node with texts but no image fades
        // nothing.
        if (graphics.OfType<Image>().FirstOrDefault() is not { } first)
        {
            Logbook.Info(NothingToFade);
            yield break;
        }
        var running = first.Alpha;
        do
        {
            running = Maths.Approach(running, alpha, Clock.Delta * speed);
            // With an entry of 0.4, a fade from 1 to 0 leaves that image alone until the running
            // alpha drops below 0.4; images without an entry get float.MaxValue and follow
            // throughout.
            foreach (var graphic in graphics)
                if (
                    graphic is not Image
                    || running < (list_Exclude?.GetValueOrDefault(graphic.name, float.MaxValue) ?? float.MaxValue)
                )
                    graphic.Alpha = running;
            yield return Waits.EndOfFrame;
        } while (running != alpha);
    }

    public static void SetColor(SceneNode go, float alpha) => Recolor(go, color => color with { A = alpha });

    public static void SetColor(SceneNode go, Color color) => Recolor(go, _ => color);

    static void Recolor(SceneNode go, Func<Color, Color> change)
    {
        foreach (var graphic in go.GetAllInChildren<Graphic>(true))
            graphic.Color = change(graphic.Color);
        foreach (var sprite in go.GetAllInChildren<SpriteRenderer>(true))
            sprite.Color = change(sprite.Color);
    }

    static IEnumerator FadeSprites(SceneNode go, float alpha, float speed, bool complain)
    {
        var sprites = go.GetAllInChildren<SpriteRenderer>(true).ToArray();
        if (sprites.Length == 0)
        {
            if (complain)
                Logbook.Info(NothingToFade);
            yield break;
        }
        var running = sprites[0].Color.A;
        do
        {
            // Speed is alpha per second: at speed 2 a fade from 1 to 0 takes half a second. The
            // exact comparison below relies on Approach landing on the target.
            running = Maths.Approach(running, alpha, Clock.Delta * speed);
            foreach (var sprite in sprites)
                sprite.Color = sprite.Color with { A = running };
            yield return Waits.EndOfFrame;
        } while (running != alpha);
    }

    /// <summary>
    /// The limit applies to the squared distance, so colours match when they lie less than 0.00001
    /// apart.
    /// </summary>
    static bool SameColor(Color a, Color b) =>
        new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < 1e-10f;
}
