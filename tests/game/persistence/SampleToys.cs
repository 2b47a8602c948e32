/*
 * Builds small scene nodes in code for tests to save, load and photograph. Register puts factories
 * under "Toys/" in Resources, and Make loads one by its short name and copies it, so SetTable or
 * Register has to run before Make. Save then writes the toy through the ObjectIdentifier that
 * Identified gave it.
 */
namespace Tinsel.Tests;

/// <summary>Small toys made of plain blocks, for tests of saving and of the rooms.</summary>
static class SampleToys
{
    /// <summary>Registers the templates and puts a camera and a packer on stage.</summary>
    public static void SetTable(Playing game)
    {
        Register();
        game.Stage(stage =>
        {
            var camera = stage.Node("Camera");
            camera.Tag = Camera.MainTag;
            camera.Add<Camera>();
            stage.Node("Packer").Add<SaveLoadUtility>();
        });
    }

    public static void Register()
    {
        Resources.Register("Toys/Block", () => Block("Block", new(4, 5)));
        Resources.Register("Toys/Bead", () => Block("Bead", new(2, 1)));
        Resources.Register(
            "Toys/Photo",
            () =>
            {
                var photo = Identified("Photo");
                photo.Add<TextureSaverController>();
                return photo;
            }
        );
    }

    public static SceneNode Make(
        string template,
        SavableItemType kind = SavableItemType.house,
        SceneNode? parent = null
    )
    {
        var toy = Resources.Load<SceneNode>("Toys/" + template)!.Copy(parent);
        toy.Name = template;
        toy.Get<ObjectIdentifier>()!.currentType = kind;
        return toy;
    }

    public static SceneNode Save(SceneNode toy)
    {
        toy.Get<ObjectIdentifier>()!.SaveMe();
        return toy;
    }

    public static Texture Plain(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        texture.SetPixelBytes([.. Enumerable.Repeat<Color32>(color, width * height)]);
        texture.Apply();
        return texture;
    }

    public static SceneNode Block(string name, Vector2 size)
    {
        var block = Identified(name);
        // The cast binds before the multiplication, so a fraction of a unit is dropped: 1.5 gives
        // 100 pixels, not 150. Block's 4 by 5 gives 400 by 500.
        var white = Plain((int)size.X * 100, (int)size.Y * 100, Color.White);
        block.Child(name + "Paint").Add<SpriteRenderer>().Sprite = Sprite.FromTexture(white);
        return block;
    }

    static SceneNode Identified(string name)
    {
        var toy = new SceneNode(name);
        // Has to equal the name registered under "Toys/", or a saved toy cannot be brought back
        // from its template.
        toy.Add<ObjectIdentifier>().templateName = name;
        return toy;
    }
}
