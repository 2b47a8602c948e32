/// <summary>The record of a whole scene: one root record for each identified object.</summary>
public sealed class SaveGame
{
    public string? savegameName = "New SaveGame";
    public string? saveDate;
    public List<SceneObject> sceneObjects = [];
}
