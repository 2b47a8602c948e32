namespace Korvath;

/// <summary>The paper snowflake as a toy: wedges that all show the cut paper, which it keeps in a picture of its own.</summary>
public class SnowFlake : Behaviour
{
    /// <summary>Where the wedges meet, as a share of the paper's size.</summary>
    static readonly Vector2 Tip = new(0.5f, 0);

    const string Backing = "Backing";

    /// <summary>The full path of the paper's picture.</summary>
    internal string texturePath = "";
    internal Texture? currentTexture;
    internal Color currentColor = new(1, 0, 0, 1);

    [DontSaveMember]
    internal ObjectIdentifier currentOI = null!;

    /// <summary>How wide its paper is at scale 1: where it hangs, it fills the room there.</summary>
    [DontSaveMember]
    internal float across;

    [DontSaveMember]
    internal List<SpriteRenderer> list_AllMeshes = [];

    [DontSaveMember]
    readonly PictureOfSave picture = new();

    public void SetColor(Color color)
    {
        currentColor = color;
        list_AllMeshes.ForEach(mesh => mesh.Color = color);
    }

    public void SetTexture(Texture? texture)
    {
        currentTexture = texture;
        SetTexture_AtFinal();
    }

    public void SetTexture_AtFinal()
    {
        var paper = currentTexture is null ? null : Sprite.FromTexture(currentTexture, Tip);
        list_AllMeshes.ForEach(mesh => mesh.Sprite = paper);
    }

    public void LoadSavedTexture()
    {
        list_AllMeshes = Wedges();
        SetTexture(TextureSaver.LoadTexture(texturePath));
    }

    /// <summary>Lights the paper from behind, as it is in a room; at the table its holes show the table.</summary>
    public void LightFromBehind()
    {
        if (node.FindBelow(Backing) is { } backing)
            backing.Active = true;
        list_AllMeshes = Wedges();
    }

    /// <summary>The paper's wedges, without the light behind them, which takes neither colour nor picture.</summary>
    List<SpriteRenderer> Wedges() => node.GetAllInChildren<SpriteRenderer>().FindAll(mesh => mesh.node.Name != Backing);

    public void SetRotate(bool rotate) => node.Get<Animator>()?.SetBool("rotate", rotate);

    protected override void OnCreated()
    {
        currentOI = node.Get<ObjectIdentifier>()!;
        list_AllMeshes = Wedges();
    }

    protected override void OnActivated()
    {
        SaveController.OnSaveStarted += SaveController_OnSaveStarted;
        SaveController.OnLoadCompleted += SaveController_OnLoadCompleted;
        SaveController.OnSaveFailed += SaveController_OnSaveFailed;
        SaveController.OnSaveCompleted += SaveController_OnSaveCompleted;
    }

    protected override void OnDeactivated()
    {
        SaveController.OnSaveStarted -= SaveController_OnSaveStarted;
        SaveController.OnLoadCompleted -= SaveController_OnLoadCompleted;
        SaveController.OnSaveFailed -= SaveController_OnSaveFailed;
        SaveController.OnSaveCompleted -= SaveController_OnSaveCompleted;
    }

    // Before the toy is packed, so that the path goes into its file.
    void SaveController_OnSaveStarted(ObjectIdentifier oi)
    {
        if (oi != currentOI)
            return;

        // A snowflake that was never cut shows the plain paper of its wedges.
        currentTexture ??= list_AllMeshes.FirstOrDefault()?.Sprite?.Texture;
        var folder = oi.currentType + "\\textures\\";
        picture.Begin(texturePath);
        // The picture bears the toy file's name, as the pictures of the other toys do.
        texturePath = TextureSaver.SaveTextureToFile(folder, oi.fileName!, currentTexture) ?? "";
        picture.Wrote(texturePath);
    }

    void SaveController_OnSaveCompleted(ObjectIdentifier oi)
    {
        if (oi == currentOI)
            picture.Keep();
    }

    void SaveController_OnSaveFailed(ObjectIdentifier oi)
    {
        if (oi == currentOI)
            texturePath = picture.TakeBack() ?? "";
    }

    void SaveController_OnLoadCompleted(ObjectIdentifier oi)
    {
        Logbook.Info("oi.name " + oi.name + "  name " + name);
        if (oi != currentOI)
            return;
        LoadSavedTexture();
        SetColor(currentColor);
    }
}
