/// <summary>The record of one saved object: a toy, one of its parts, or the arrangement of a room.</summary>
public sealed class SceneObject
{
    /// <summary>The name a rebuilt root gets; null on the record of a part.</summary>
    public string? currentGoName;
    public string? templateName;
    public string? id;
    public string? idParent;
    public bool active;
    public int layer;
    public string? tag;
    public int spriteOrderInLayer;

    /// <summary>The world scale of a root, the local scale of a part.</summary>
    public Vector3 savedLocalScale;
    public Vector3 savedLocalPos;
    public List<ObjectComponent> objectComponents = [];

    /// <summary>On a root, every identified descendant in one flat list, parents first.</summary>
    public List<SceneObject> list_Childrens = [];

    /// <summary>The part rebuilt from this record while unpacking; never written.</summary>
    public SceneNode? loadedObject;
    public List<SpriteRendererParams> list_SpriteRendererParams = [];

    /// <summary>The tint and order of the sprite on the object of that name.</summary>
    public sealed class SpriteRendererParams
    {
        public string? spriteName;
        public int order;
        public Color color;
    }
}
