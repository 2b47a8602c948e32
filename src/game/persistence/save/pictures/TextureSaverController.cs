using System.IO;
using Korvath;

/// <summary>Saves its toy as a picture rather than as parts, and shows that picture on the rebuilt toy.</summary>
public sealed class TextureSaverController : Behaviour
{
    const string CameraResource = "RenderSaveCamera";

    public string? texturePath;
    public Texture? currentTexture;
    public ObjectIdentifier currentOI = null!;

    /// <summary>Photograph this object itself rather than a copy.</summary>
    public bool useThisObj;

    /// <summary>Move the camera to the toy rather than the toy to the camera.</summary>
    public bool isUseOriginPos;

    /// <summary>So many times its size the toy is photographed at: for one that is made smaller than the others are kept.</summary>
    [DontSaveMember]
    public float photoScale = 1;

    /// <summary>Switched off while the camera visits the toy.</summary>
    public List<SceneNode> list_ObjectsToHide = [];

    [DontSaveMember]
    readonly PictureOfSave picture = new();

    // A loaded toy's picture lies beside its file, wherever the data folder has been moved since.
    string PictureFolder =>
        Path.Combine(
            Path.GetDirectoryName(currentOI.fullPath) ?? SaveController.FolderOf(currentOI.currentType),
            "textures"
        );

    /// <summary>The camera that takes the pictures, as its resource describes it, without placing one on stage.</summary>
    static Camera Studio => field ??= Resources.Load<SceneNode>(CameraResource)!.Get<Camera>()!;

    /// <summary>Reads the toy's picture, if it is one that the camera could have taken.</summary>
    public void LoadSavedTexture()
    {
        var picture = TextureSaver.LoadTexture(texturePath, PictureFolder);
        if (picture is { Width: var w, Height: var h } && (w > Studio.PixelSize.X || h > Studio.PixelSize.Y))
        {
            Logbook.Warn($"The picture {texturePath} is {w}x{h}, larger than any that a toy is saved with.");
            picture = null;
        }
        SetTexture(picture);
    }

    /// <summary>Shows a picture on a new child, in front of whatever the template brings, as large as the camera saw it.</summary>
    public void SetTexture(Texture? texture)
    {
        currentTexture = texture;
        if (texture is null)
            return;
        // However many pixels a picture has, it covers what the camera's view covered.
        var pixelsPerUnit = texture.Height / (2 * Studio.Size);
        var order = node.GetAllInChildren<Renderer>().Select(renderer => renderer.Order + 1).DefaultIfEmpty().Max();
        var picture = node.Child("Snapshot");
        picture.transform.LocalScale = new Vector3(1, 1, 0);
        picture.Add<SpriteRenderer>(renderer =>
            (renderer.Sprite, renderer.Order) = (Sprite.FromTexture(texture, pixelsPerUnit: pixelsPerUnit), order)
        );
    }

    protected override void OnCreated() => currentOI = node.Get<ObjectIdentifier>()!;

    protected override void OnStarted() => EnsureCamera();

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

    static TextureSaverRenderTexture EnsureCamera()
    {
        if (!TextureSaverRenderTexture.instance.IsAlive())
            Resources.Load<SceneNode>(CameraResource)!.Copy().Name = CameraResource;
        return TextureSaverRenderTexture.instance!;
    }

    void SaveController_OnSaveStarted(ObjectIdentifier oi)
    {
        if (oi == currentOI)
            Save(Path.Combine(SaveController.FolderOf(oi.currentType), "textures"), oi.fileName!);
    }

    void SaveController_OnSaveCompleted(ObjectIdentifier oi)
    {
        if (oi == currentOI)
            picture.Keep();
    }

    void SaveController_OnSaveFailed(ObjectIdentifier oi)
    {
        if (oi == currentOI)
            texturePath = picture.TakeBack();
    }

    void SaveController_OnLoadCompleted(ObjectIdentifier oi)
    {
        if (oi == currentOI)
            LoadSavedTexture();
    }

    /// <summary>Writes the picture at once, so that no toy file ever names a picture that is not there.</summary>
    /// <param name="name">The name of the toy's file, which its picture bears.</param>
    void Save(string folder, string name)
    {
        picture.Begin(texturePath);
        var studio = EnsureCamera();
        if (isUseOriginPos)
            list_ObjectsToHide.ForEach(hidden => hidden.OrNull()?.Active = false);
        try
        {
            var subject = useThisObj ? node : node.Copy(transform.Position, transform.Rotation);
            if (isUseOriginPos)
                studio.transform.Position = transform.Position.WithZ(-10);
            else
                subject.transform.Position = studio.transform.Position.WithZ(0);
            var size = subject.transform.LocalScale;
            subject.transform.LocalScale = size * photoScale;
            studio.renderCam.Render(only: subject);
            subject.transform.LocalScale = size;
            texturePath = studio.renderTex.SaveTextureToFile(
                folder,
                FileNames.Free(name, TextureSaver.Extension, folder)
            );
            picture.Wrote(texturePath);
        }
        finally
        {
            list_ObjectsToHide.ForEach(hidden => hidden.OrNull()?.Active = true);
        }
    }
}
