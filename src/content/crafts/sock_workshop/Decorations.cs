/*
 * Builds the templates for collars, stickers and small decorations, each picked by its index in a
 * list of kinds. The kind's name goes into the sprite paths, and the index also picks the wool
 * colour. SockWorkshop draws its tray buttons from the same lists and indexes, so a button looks
 * like its template only while both use the same colours.
 */
using Scripts_Halvern.MiniGames;

namespace Tinsel.Content;

/// <summary>What can be put on a sock: collars, stickers for its leg, and small things for its other places.</summary>
static class Decorations
{
    /// <summary>
    /// SockWorkshop asks for places 0 to 3 here and among the stickers, and 0 to 5 among the common
    /// kinds; a shorter list would throw.
    /// </summary>
    public static readonly string[] CollarKinds = ["fluffy", "ribbed", "lacy", "jingly"];
    public static readonly string[] StickerKinds = ["snowflake", "star", "heart", "fir"];

    /// <summary>Pompom, bow and button take colours afterwards; the rest keep theirs.</summary>
    public static readonly string[] CommonKinds = ["pompom", "bow", "button", "bell", "holly", "candy"];

    static readonly string[] Colourable = ["pompom", "bow", "button"];

    public static bool TakesColours(string kind) => Colourable.Contains(kind);

    public static SceneNode Collar(Stage stage, int place) =>
        stage.Template(() =>
        {
            var kind = CollarKinds[place];
            var collar = new SceneNode($"Collar-{kind}").Scaled(0.8f);
            // The wool is one step on from the place, so "fluffy" at 0 gets Wool(1); DrawCollar
            // makes the same shift.
            collar.Child("Colour").Show($"craft/glove/{kind}", Socks.CollarOrder).Tinted(Paints.Wool(place + 1));
            collar.Child("Trim").Show($"craft/glove/{kind}-trim", Socks.CollarOrder + 1);
            return collar;
        });

    public static SceneNode Sticker(Stage stage, int place) =>
        stage.Template(() =>
        {
            var kind = StickerKinds[place];
            var sticker = new SceneNode($"Sticker-{kind}").Scaled(0.62f);
            sticker.Child("Back").Show($"craft/stickers/{kind}-back", Socks.StickerOrder);
            sticker.Child("Colour").Show($"craft/stickers/{kind}", Socks.StickerOrder + 1).Tinted(Paints.Wool(place));
            sticker.Child("Trim").Show($"craft/stickers/{kind}-trim", Socks.StickerOrder + 2);
            return sticker;
        });

    public static SceneNode Common(Stage stage, int place) =>
        stage.Template(() =>
        {
            var kind = CommonKinds[place];
            var thing = new SceneNode($"Decoration-{kind}").Scaled(1.1f);
            if (!TakesColours(kind))
            {
                thing.Child("Picture").Show($"craft/socks/{kind}", Socks.CommonOrder);
                return thing;
            }
            // The tint, the light and the ColorChangeble share this child rather than the root, as
            // they share one node in a part of the sock.
            var colour = thing
                .Child("Colour")
                .Show($"craft/socks/{kind}", Socks.CommonOrder)
                .Tinted(Paints.Wool(place));
            colour.Child("Light").Show($"craft/socks/{kind}-light", Socks.GlowOrder).Active = false;
            colour.Add<ColorChangeble>();
            return thing;
        });
}
