namespace Game.Balls;

/// <summary>
/// The older ball painter: draws line trails and stamps stars under one parent, each stroke over the last. The shipped
/// ball scene only hands it colours; a scene that wants strokes calls <see cref="TouchInput"/> every frame.
/// </summary>
public class PaintScript : Behaviour
{
    const string WorkSpaceTag = "workSpace";
    const int WorkSpaceLayers = 256;

    static readonly string[] StarSets = ["Yellow", "Blue", "Pink", "Green", "Red", "Multi"];

    internal SceneNode[] templates = [];
    internal Material[] Materials = [];
    internal Transform LinesParent = null!;
    internal Sprite[] yellowStars = [];
    internal Sprite[] blueStars = [];
    internal Sprite[] pinkStars = [];
    internal Sprite[] greenStars = [];
    internal Sprite[] redStars = [];
    internal Sprite[] multiStars = [];
    internal SceneNode? trailTemplate;
    internal SceneNode? thisTrail;
    internal Material? material;
    internal Color color = Color.White;
    internal float size = 1;
    internal int density = 1;
    internal int colorStarBrush = 1;
    internal LineTextureMode lineMode = LineTextureMode.Stretch;
    internal int order = 3;

    /// <summary>Starts a line where the pointer goes down, and draws it on while the pointer is held.</summary>
    public void TouchInput()
    {
        if (Pointer.WentDown && trailTemplate is not null)
        {
            order++;
            thisTrail = trailTemplate.Copy(PointerInWorld.WithZ(0), Quaternion.Identity, LinesParent.node);
            SetWidth();
            SetLineProperties();
        }
        else if (Pointer.IsHeld && thisTrail.IsAlive())
        {
            thisTrail!.transform.Position = PointerInWorld.WithZ(0);
            SetWidth();
        }
    }

    public void SetLineProperties()
    {
        if (thisTrail?.Get<Trail>() is not { } trail)
            return;
        if (material is not null)
            trail.CommonMaterial = material;
        trail.Material.Color = color;
        trail.TextureMode = lineMode;
        trail.Order = order;
    }

    /// <summary>Stamps the brush while the pointer is held over the work space.</summary>
    public void TouchInputSpray(int indexBrush)
    {
        if (Pointer.IsHeld && CheckPoint() is { Tag: WorkSpaceTag })
            DrawSpray(indexBrush);
    }

    /// <summary>What lies under the pointer on the work space's layer.</summary>
    public SceneNode? CheckPoint() => Physics.FirstAt(PointerInWorld, WorkSpaceLayers)?.node;

    public void DrawSpray(int indexBrush)
    {
        var angle = Dice.Range(0, 360);
        order++;
        var stamp = templates[indexBrush].Copy(LinesParent.node);
        stamp.transform.Position = PointerInWorld.WithZ(0);
        stamp.transform.LocalScale = new(size, size, size);
        stamp.transform.LocalAngles = new(0, 0, angle);
        if (stamp.Get<SpriteRenderer>() is { } sprite)
            (sprite.Color, sprite.Order) = (color, order);
    }

    public void LoadResources()
    {
        var sets = StarSets.Select(set => Resources.LoadAll<Sprite>($"Images/Stars/{set}")).ToArray();
        (yellowStars, blueStars, pinkStars, greenStars, redStars, multiStars) = (
            sets[0],
            sets[1],
            sets[2],
            sets[3],
            sets[4],
            sets[5]
        );
    }

    public void SetMaterial(int index)
    {
        if (index < 0 || index >= Materials.Length)
        {
            Logbook.Error($"There is no line material {index}.");
            return;
        }
        material = Materials[index];
        lineMode = index > 1 ? LineTextureMode.Tile : LineTextureMode.Stretch;
    }

    public void SetSpriteBrushIllegiblePolish(int index)
    {
        colorStarBrush = index;
        Sprite[]? set = index switch
        {
            0 => yellowStars,
            1 => blueStars,
            2 => pinkStars,
            3 => greenStars,
            4 => redStars,
            5 => multiStars,
            _ => null,
        };
        if (set is not { Length: > 0 })
            return;
        density = Math.Min(density, set.Length - 1);
        templates[4].Get<SpriteRenderer>()!.Sprite = set[density];
    }

    public void SetColor(Image source) => color = source.Color;

    public void SetColor(Color value) => color = value;

    // The width stays as it is: lines of other widths looked untidy on a ball.
    public void SetSize(float value) => size = 1;

    public void SetDensity(int value)
    {
        density = value;
        SetSpriteBrushIllegiblePolish(colorStarBrush);
    }

    public void SetMode(LineTextureMode mode) => lineMode = mode;

    protected override void OnStarted()
    {
        trailTemplate = templates.ElementAtOrDefault(0);
        material = trailTemplate?.Get<Trail>()?.CommonMaterial;
        LoadResources();
    }

    static Vector2 PointerInWorld => Camera.Main!.ScreenToWorld(Pointer.Position).XY;

    void SetWidth()
    {
        if (thisTrail?.Get<Trail>() is { } trail)
            (trail.StartWidth, trail.EndWidth) = (size, size);
    }
}
