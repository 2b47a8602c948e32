/*
 * Builds the scene for a game of matching cookies to shadows. Build makes the table and its rules
 * first, since everything after hangs on them, and hands the rules one cookie template for each
 * entry in the list. It then lays six places in a ring on the plate and six in a grid on the
 * board, and adds the game-ended panel. The places are laid empty: no cookie is set on them here.
 */
using Korvath;
using Wyx;

namespace Tinsel.Content;

/// <summary>Cookies on a board, their shadows on a plate: put each cookie on a shadow of its shape, three times over.</summary>
static class GreenGiftScene
{
    const string Sheet = "gifts/cookies";
    const int PlateOrder = -60;
    const int CookieOrder = 10;
    const float CookieSize = 1.3f;

    static readonly (string Name, CookieType Shape)[] Cookies =
    [
        ("round-sugar", CookieType.Round),
        ("round-chip", CookieType.Round),
        ("round-jam", CookieType.Round),
        ("round-star", CookieType.Round),
        ("moon-sugar", CookieType.Moon),
        ("moon-choc", CookieType.Moon),
        ("moon-star", CookieType.Moon),
        ("moon-face", CookieType.Moon),
    ];

    static readonly Vector2 PlatePlace = new(0.6f, -1.2f);
    static readonly Vector2 BoardPlace = new(6.2f, -1.75f);

    [Scene(nameof(Scenes.GreenGift))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage, withMat: false);
        stage.Node("AwayPos", 13, -0.5f).Turned(-40);
        var rules = table.Controller<GreenGift>();
        rules.list_SRCCookies =
        [
            .. Cookies.Select(cookie =>
                stage.Template(() => Cookie(cookie.Name, cookie.Shape).Get<GreenGift_Cookie>()!)
            ),
        ];
        rules.node.Add<Landing>();
        LayMainPlate(table);
        LayBoard(table);
        FinishPanels.GameEnded(table.Canvas);
    }

    static void LayMainPlate(CraftTable table)
    {
        var plate = table.Top.Child("MainPlate", PlatePlace);
        plate.Child("Picture").Show($"{Sheet}/plate", PlateOrder).Scaled(0.95f);
        // The same point as the node's own place above, so move both together through PlatePlace.
        plate.Add<GreenGift_MainPlate>().defaultPos = PlatePlace;
        for (var slot = 0; slot < 6; slot++)
        {
            // Starts at the top and goes anticlockwise: slot 0 is at 90 degrees, (0, 1.62), and
            // slot 1 at 150, about (-1.40, 0.81). Six places on a circle stand one radius apart,
            // 1.62, which is wider than a cookie's 1.3.
            var angle = (90 + 60 * slot) * Maths.ToRadians;
            var at = 1.62f * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            plate.Child($"MainPos ({slot + 1})", at).Add<GreenGift_Pos>().node.Add<GreenGift_MainPlate_Pos>();
        }
    }

    static void LayBoard(CraftTable table)
    {
        var board = table.Top.Child("SmallPlate", BoardPlace);
        board.Child("Picture").Show($"{Sheet}/board", PlateOrder);
        board.Add<GreenGift_SmallPlate>();
        for (var slot = 0; slot < 6; slot++)
        {
            // Two columns by three rows, filled row by row; slot / 2 drops the remainder, so slot
            // 3 gives row 1 and lands at (0.82, 0).
            var at = new Vector2(slot % 2 == 0 ? -0.82f : 0.82f, 1.55f - 1.55f * (slot / 2));
            // The tilt runs -6, 0, 6 and repeats, so the two places in a row never lean alike.
            board
                .Child($"SmallPos ({slot + 1})", at)
                .Turned(slot % 3 * 6 - 6)
                .Add<GreenGift_Pos>()
                .node.Add<GreenGift_SmallPlate_Pos>();
        }
    }

    /// <summary>A cookie template; its copies are both the cookies and, darkened, their shadows.</summary>
    static SceneNode Cookie(string name, CookieType shape)
    {
        var cookie = new SceneNode(name).Touchable(CookieSize, CookieSize);
        var picture = cookie.Child("Show").Child("Picture").Show($"{Sheet}/{name}", CookieOrder);
        picture.Add<Animator>().Graph = Popping.Beckon("Help");
        cookie.Add<Animator>().Graph = Popping.Show("Show");
        cookie.Add<MKBase_ColorObjForAplly>();
        // Needs the picture's Animator, so that must be added before this.
        cookie.Add<CookieBehaviour>(behaviour =>
            (behaviour._type, behaviour.cookieHelper) = (shape, picture.Get<Animator>()!)
        );
        cookie.Add<DecorItem>().curDecType = DecType.cookie;
        cookie.Add<GreenGift_Cookie>();
        return cookie;
    }
}
