/*
 * Carries the paint of a pine cone through saving and loading by way of list_ConeElems. OnCreated
 * runs LoadSprites, which gives the scales their sprites and starts one record for each. When a
 * save starts, StoreParams fills the records from the scales; when this cone's own load completes,
 * LoadSavedImages finds the scales by name and paints them from the records.
 */
using static Korvath.MK_GoldenFinger_Farb;

namespace Korvath;

/// <summary>The pine cone as a toy: it notes each scale's paint when saved, and paints them again when loaded.</summary>
public class Cone : Behaviour
{
    internal List<DragGame_Parent> list_ConeElemsDragParent = [];
    internal List<ConeElemParams> list_ConeElems = [];
    internal DragGame_Child? currentStrip_dgc;

    public void SetCurrentStrip(DragGame_Child? strip) => currentStrip_dgc = strip;

    public DragGame_Child? GetCurrentStrip() => currentStrip_dgc;

    /// <summary>Gives each scale the sprites that bear the number in its name.</summary>
    public void LoadSprites()
    {
        list_ConeElemsDragParent = node.GetAllInChildren<DragGame_Parent>()
            .FindAll(zone => zone.name.Contains("sprite_2_"));
        // A new list each time, so a second call does not double the records.
        list_ConeElems = [];
        foreach (var scale in node.GetAllInChildren<ConeElem>())
        {
            // The number joins a scale to its pictures: 7 with the set ConeGold loads
            // MK_GoldenFinger/ConeGold/ConeGold_7.
            var number = StaticParams.GetNumberFromName(scale.name);
            scale.sprite_Default = SpriteOf("sprite_2", number);
            scale.sprite_Gold = SpriteOf("ConeGold", number);
            scale.sprite_Silver = SpriteOf("ConeSilver", number);
            scale.sprite_Snow = SpriteOf("ConeSnow", number);
            scale.sprite_Red = SpriteOf("ConeRed", number);
            scale.sprite_Pink = SpriteOf("ConePink", number);
            scale.sprite_Green = SpriteOf("ConeGreen", number);
            list_ConeElems.Add(new() { coneElem = scale });
        }
    }

    public void StoreParams()
    {
        foreach (var record in list_ConeElems)
        {
            // The records of a loaded cone know their scales by name only.
            if (record.coneElem.OrNull() is not { } scale)
                continue;
            record.elemName = scale.name;
            // Kept as the enum member's name, which LoadSavedImages parses back, so renaming a
            // FarbType member would make existing saves fail to match.
            record.farbType = scale.currentSelectedType.ToString();
            record.color = scale.curSpriteRenderer.Color;
        }
    }

    public void LoadSavedImages()
    {
        var scales = node.GetAllInChildren<ConeElem>();
        foreach (var record in list_ConeElems)
        {
            // Find returns the first scale with the name, so names must be unique within a cone.
            if (
                scales.Find(scale => scale.name == record.elemName) is not { } scale
                || !Enum.TryParse(record.farbType, out FarbType paint)
            )
            {
                Logbook.Error($"The cone {name} cannot paint \"{record.elemName}\" with \"{record.farbType}\".");
                return;
            }
            // SetLoadedParams swaps the sprite before it sets the colour, because SetSprite may
            // reset the colour to the default.
            scale.SetLoadedParams(paint, record.color);
        }
    }

    protected override void OnCreated() => LoadSprites();

    protected override void OnActivated()
    {
        SaveController.OnSaveStarted += SaveController_OnSaveStarted;
        SaveController.OnLoadCompleted += SaveController_OnLoadCompleted;
    }

    protected override void OnDeactivated()
    {
        SaveController.OnSaveStarted -= SaveController_OnSaveStarted;
        SaveController.OnLoadCompleted -= SaveController_OnLoadCompleted;
    }

    static Sprite SpriteOf(string set, int number) => Art.Sprite($"MK_GoldenFinger/{set}/{set}_{number}");

    /// <summary>
    /// Does not look at which toy is saved: each active cone brings its records up to date.
    /// </summary>
    void SaveController_OnSaveStarted(ObjectIdentifier toy) => StoreParams();

    void SaveController_OnLoadCompleted(ObjectIdentifier toy)
    {
        // Loads of other toys are passed over; painting then would put back whatever the records
        // last held.
        if (toy.node == node)
            LoadSavedImages();
    }

    /// <summary>One scale as it is saved.</summary>
    public class ConeElemParams
    {
        public ConeElem? coneElem;
        public string elemName = "";
        public string farbType = "";
        public Color color;
    }
}
